namespace Pilko.Game;

/// <summary>A level object that can be broken at once, whatever the hero is doing.</summary>
public interface IDestructible
{
    void DestroyIt();
}
