namespace Pilko.Game;

/// <summary>Something in a room that remembers having been used.</summary>
public class PersistentObject : Component
{
    /// <summary>Its place among the room's saved objects.</summary>
    public int id;
    public bool wasSet;

    /// <summary>Called when the room starts, with what the save remembers of this object.</summary>
    public virtual void SetObjectProps(bool interacted, int thisId)
    {
        id = thisId;
        wasSet = true;
    }

    /// <summary>Marks the object as used. That reaches the save when the room is next recorded.</summary>
    public virtual void SaveObjectState()
    {
        if (wasSet)
        {
            RoomState.interactedObject[id] = true;
        }
    }
}
