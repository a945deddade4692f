namespace Pilko.Engine;

// These follow each physics step, for the colliders on this component's own node. An end also comes, at once, when
// either collider is switched off.
public abstract partial class Component
{
    protected virtual void OnOverlapBegin(Collider other) { }

    /// <summary>At every later step of the overlap, also at rest.</summary>
    protected virtual void OnOverlapStay(Collider other) { }

    protected virtual void OnOverlapEnd(Collider other) { }

    /// <summary>Two solids met, of which at least one belongs to a dynamic body.</summary>
    protected virtual void OnContactBegin(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactEnd(Contact contact) { }

    internal void Hear(TouchPhase phase, bool isContact, Contact contact)
    {
        try
        {
            switch (phase, isContact)
            {
                case (TouchPhase.Begin, false):
                    OnOverlapBegin(contact.Other);
                    break;
                case (TouchPhase.Stay, false):
                    OnOverlapStay(contact.Other);
                    break;
                case (TouchPhase.End, false):
                    OnOverlapEnd(contact.Other);
                    break;
                case (TouchPhase.Begin, true):
                    OnContactBegin(contact);
                    break;
                case (TouchPhase.Stay, true):
                    OnContactStay(contact);
                    break;
                case (TouchPhase.End, true):
                    OnContactEnd(contact);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
