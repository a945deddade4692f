namespace Pilko.Engine;

/// <summary>A component that a clip's tracks can change. It ignores the channels that it does not have.</summary>
public interface IAnimated
{
    void Animate(Channel channel, float value);
}
