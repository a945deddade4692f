namespace Pilko.Game;

/// <summary>A trigger that presses the hero's buttons for him until it is told to stop.</summary>
public interface IScriptedAction
{
    void EndBehaviour();
}
