namespace Pilko.Game;

/// <summary>A platform's achievements. The same id may be unlocked any number of times.</summary>
public interface IAchievementPlatform
{
    void Unlock(string id);
}
