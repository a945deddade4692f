/*
 * Posts the whole save as a form and tells the save how much of its journey has arrived.
 * PostAnalytics is the way in: it checks IsOn, then starts Upload without waiting for it. Upload
 * notes the record and its journey end, sends, and confirms delivery only after a reply that
 * parses and reports success. After any other outcome the journey stays unconfirmed.
 */
using System.Globalization;
using Halvendor.Core;

namespace Pilko.Game;

/// <summary>
/// Uploads the save, with its journey log, after each exit and death. Off unless the build asks for it.
/// </summary>
public static class BackendAnalytics
{
    public static bool IsOn => God._god.Exists() && God._god.sendLevelSequence && God._god.sendLevelUrl != "";

    /// <summary>Returns at once. The outcome is only logged.</summary>
    public static void PostAnalytics()
    {
        if (IsOn)
        {
            Upload().Forget();
        }
    }

    static async Task Upload()
    {
        var saves = SaveLoadManager.Instance;
        // Both are taken before the wait. If the journey grows or loadedData is replaced while the
        // request runs, only what was sent is confirmed, and on the record it came from.
        var (record, journeyEnd) = (saves.loadedData, saves.loadedData.JourneyEnd);
        using var request = WebCall.PostForm(
            God._god.sendLevelUrl,
            (ServiceSettings.Current.analyticsAppField, ServiceSettings.Current.analyticsAppId),
            ("slot", saves.currentSaveSlot.ToString(CultureInfo.InvariantCulture)),
            ("deviceId", Installation.Id),
            ("version", God._god.gameVersion),
            ("saveData", Json.Write(record)));
        Log.Info($"DeviceID: {Installation.Id}");
        await request.Send(ServiceSettings.Current.timeoutSeconds).ToTask();
        if (request.Failed || request.Text == "")
        {
            Log.Info($"Error : {request.Error}");
            return;
        }

        Log.Info(request.TextLine);
        var reply = Json.Read<UserRequestResult>(request.Text);
        // A reply that parses to null fails this pattern too, so it confirms nothing and gets its
        // own message below.
        if (reply is { success: true })
        {
            record.JourneyDelivered(journeyEnd);
        }

        Log.Info(reply switch
        {
            null => "Erro no envio\nRetorno inválido!",
            { success: true } => "Sequencia enviada com sucesso!",
            var refusal =>
                $"Erro no envio\nCodigo: {refusal.resultCode} \nMensagem: {WebCall.LineOf(refusal.errorMessage ?? "")}",
        });
    }

    /// <summary>The server's reply.</summary>
    public sealed class UserRequestResult
    {
        public bool success;
        public int resultCode;
        public string? errorMessage;
        public string? data;
    }
}
