namespace Pilko.Game;

/// <summary>The window's three settings, by the numbers under which the choice is stored.</summary>
public static class Resolutions
{
    public const string Key = "Resolution";

    static readonly WindowMode[] Choices = [WindowMode.FullScreen, new(1152, 648), new(576, 324)];

    public static int Count => Choices.Length;

    public static int Current => Array.IndexOf(Choices, Platform.Window) + 1;

    /// <summary>A number that is no choice changes nothing.</summary>
    public static void Apply(int choice)
    {
        if (choice >= 1 && choice <= Count)
        {
            Platform.Window = Choices[choice - 1];
        }
    }
}
