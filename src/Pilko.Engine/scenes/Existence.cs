using System.Diagnostics.CodeAnalysis;

namespace Pilko.Engine;

/// <summary>The one test for absence: false for null, and for anything that has been destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) =>
        component is { IsRemoved: false } && component.Node.Exists();
}
