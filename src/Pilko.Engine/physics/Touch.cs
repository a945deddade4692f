namespace Pilko.Engine;

/// <summary>One overlap or contact between two colliders, and what each has been told of it.</summary>
sealed class Touch
{
    public Collider First = null!;
    public Collider Second = null!;
    public bool IsContact;

    /// <summary>From the first towards the second.</summary>
    public Vector2 Normal;
    public Vector2 Point;

    /// <summary>Found again in the present step.</summary>
    public bool IsConfirmed;
    public bool IsOver;

    bool firstKnows;
    bool secondKnows;

    public (int, int, bool) Key => KeyOf(First, Second, IsContact);

    public static (int, int, bool) KeyOf(Collider a, Collider b, bool isContact) =>
        (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), isContact);

    public void Start(Collider a, Collider b, bool isContact)
    {
        (First, Second) = a.Layer.Index <= b.Layer.Index ? (a, b) : (b, a);
        IsContact = isContact;
        IsOver = firstKnows = secondKnows = false;
    }

    /// <summary>The second hears of it even if the first does away with itself on hearing.</summary>
    public void Report()
    {
        if (First.Exists() && Second.Exists())
        {
            Report(First, new(Second, -Normal, Point), ref firstKnows);
            Report(Second, new(First, Normal, Point), ref secondKnows);
        }
    }

    public void ReportEnd()
    {
        if (firstKnows)
        {
            Tell(First.Node, TouchPhase.End, new(Second, -Normal, Point));
        }

        if (secondKnows)
        {
            Tell(Second.Node, TouchPhase.End, new(First, Normal, Point));
        }
    }

    void Report(Collider listener, Contact contact, ref bool knows)
    {
        if (listener.IsRunning)
        {
            Tell(listener.Node, knows ? TouchPhase.Stay : TouchPhase.Begin, contact);
            knows = true;
        }
    }

    void Tell(Node node, TouchPhase phase, Contact contact)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if ((phase == TouchPhase.End ? component.Enabled : component.IsRunning) && component.Exists())
            {
                component.Hear(phase, IsContact, contact);
            }
        }
    }
}
