namespace Pilko.Tools;

/// <summary>The key poses and waves of one clip: how every part stands at any time.</summary>
public sealed class Motion(float seconds, bool loops)
{
    const float Slack = 0.0001f;

    public float Seconds => seconds;

    public bool IsStill => Keys.Count == 1 && Waves.Count == 0;

    /// <summary>In order of time, the first at 0. A key's easing shapes the way to it.</summary>
    public List<(float Time, PartPose[] Pose, Ease Ease)> Keys { get; } = [];

    /// <summary>Changes that swing to and fro over the keys. The phase is in cycles.</summary>
    public List<(PartPose[] Change, float Cycles, float Phase)> Waves { get; } = [];

    public PartPose At(int part, float time)
    {
        time = loops ? (time % seconds + seconds) % seconds : Math.Clamp(time, 0, seconds);
        var pose = Keyed(part, time);
        foreach (var (change, cycles, phase) in Waves)
        {
            pose = pose.Plus(change[part], MathF.Sin((time / seconds * cycles - phase) * MathF.Tau));
        }

        return pose;
    }

    PartPose Keyed(int part, float time)
    {
        var index = Keys.FindLastIndex(key => key.Time <= time + Slack);
        var from = Keys[index];
        var isLast = index == Keys.Count - 1;
        if (isLast && (!loops || from.Time >= seconds))
        {
            return from.Pose[part];
        }

        var to = isLast ? Keys[0] with { Time = seconds } : Keys[index + 1];
        var progress = Maths.ShareOf(from.Time, to.Time, time);
        return from.Pose[part].Towards(to.Pose[part], to.Ease.At(progress));
    }
}
