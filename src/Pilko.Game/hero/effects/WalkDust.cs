namespace Pilko.Game;

/// <summary>The puffs of dust that a running body kicks up, shown in turn.</summary>
public sealed class WalkDust(Node holder)
{
    const int Size = 8;

    static readonly string[] Clips = ["Walk_1", "Walk_2", "Walk_3", "Walk_4"];

    readonly Pool<Effect> puffs = new(holder, Size, () => Effect.Of("WalkPoolFX", Orders.Hero - 1).Node);
    int lastClip;

    /// <summary>One puff just under the feet, blown the way the body faces.</summary>
    public void Puff(Vector2 feet, int facing)
    {
        var puff = puffs.ShowNext(feet - new Vector2(0, 0.05f));
        puff.Node.ScaleX = facing;

        // Never the same puff twice running.
        lastClip = (lastClip + Dice.Range(1, Clips.Length)) % Clips.Length;
        puff.anim.Play(Clips[lastClip]);
    }
}
