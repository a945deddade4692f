/*
 * Plays the king's first speech as soon as it starts, or destroys its node if the save says it was
 * heard. Play leads to Begin, which runs Show only when the key has phrases.
 */
namespace Pilko.Game;

/// <summary>The king's first appearance, which plays as its room begins until it has been heard out.</summary>
public sealed class NightmareArrive : NightmareScene, ISpeaker
{
    public string keysBase = "";

    public IEnumerable<string> Lines => [LocalizationExtension.FirstKey(keysBase)];

    [Template]
    static Node Build(Props props) => Assemble(new NightmareArrive(), props);

    protected override void OnStart()
    {
        if (Save.nightmareKingArriveSceneTalked)
        {
            Node.Destroy();
        }
        else
        {
            Play();
        }
    }

    protected override void Begin()
    {
        if (PhrasesOf(keysBase) is [_, ..] phrases)
        {
            Run(Show(phrases));
        }
    }

    IEnumerator<Wait> Show(string[] phrases)
    {
        yield return Wait.For(AppearAndSpeak(phrases));

        // Set after the last phrase and before he vanishes, so a speech broken off midway is not
        // marked as heard.
        Save.nightmareKingArriveSceneTalked = true;
        yield return Wait.For(Vanish());
    }
}
