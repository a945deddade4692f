using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Pilko.Desktop;

/// <summary>Pulls the mix to the sound device on its own thread, so that music plays on while a room loads.</summary>
sealed class Speaker : IDisposable
{
    const int BufferBytes = 512 * 2 * sizeof(short);
    const int BuffersAhead = 5;
    const string Silence = "There is no sound device: playing in silence.";

    // MonoGame services its sounds from the main loop, just before each update, and not safely for two threads.
    // So the loop keeps this turn to itself, except from the start of an update to the end of its picture.
    readonly SemaphoreSlim turn = new(0);
    readonly CancellationTokenSource closing = new();
    readonly Thread? feeder;
    bool lent;

    public Speaker()
    {
        DynamicSoundEffectInstance? output = null;
        HeldBackErrors.While(() => output = Open(), isNews: () => output != null);
        if (output == null)
        {
            Log.Warn(Silence);
            Console.Error.WriteLine(Silence);
            return;
        }

        feeder = new(() => Feed(output)) { IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    static DynamicSoundEffectInstance? Open()
    {
        try
        {
            var output = new DynamicSoundEffectInstance(Mixer.SampleRate, AudioChannels.Stereo);
            output.Play();
            return output;
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public void PlayOnMeanwhile()
    {
        if (!lent)
        {
            lent = true;
            turn.Release();
        }
    }

    public void HandBack()
    {
        if (lent)
        {
            lent = false;
            turn.Wait();
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        PlayOnMeanwhile();
        feeder?.Join();
    }

    void Feed(DynamicSoundEffectInstance output)
    {
        var buffer = new byte[BufferBytes];
        while (!closing.IsCancellationRequested)
        {
            turn.Wait();
            FrameworkDispatcher.Update();
            var wanted = BuffersAhead - output.PendingBufferCount;
            for (var i = 0; i < wanted; i++)
            {
                Sound.Mixer.Render(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
                output.SubmitBuffer(buffer);
            }

            turn.Release();
            Thread.Sleep(4);
        }
    }
}
