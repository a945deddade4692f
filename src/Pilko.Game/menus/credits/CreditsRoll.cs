/*
 * Builds the credits as a scrolling column: an opening page, a block for each section paired with
 * a form, and a page of thanks. CreditsScroll takes the view that Build returns and moves its
 * Value from 1 down to 0.
 */
namespace Pilko.Game;

/// <summary>What the credits say, as one tall column that begins and ends with a window's worth of calm.</summary>
public static class CreditsRoll
{
    /// <summary>
    /// Order matters: Build zips these with the names of God.Pilkos and stops at the shorter list,
    /// so a section without a form would be dropped.
    /// </summary>
    static readonly (string Heading, string Names)[] Sections =
    [
        ("credits_starring", "credits_hero"),
        ("credits_with", "credits_friends"),
        ("credits_villain", "credits_villainName"),
        ("credits_made", "credits_studio"),
        ("credits_builtWith", "credits_libraries"),
    ];

    public static ScrollView Build(float width, float height)
    {
        var roll = new ScrollView().Sized(width, height);
        roll.Content.Column(spacing: 26).Add(Page(height).Holding(
            Ui.Icon("BasePilko", "Portrait"), Ui.Text("Pilko Journey", Ui.Title), Ui.Label("credits_byline")));

        // One of the hero's forms runs along under each section.
        foreach (var (section, form) in Sections.Zip(Enum.GetNames<God.Pilkos>()))
        {
            // The enum name doubles as the art name, so renaming a form changes the art requested
            // here.
            roll.Content.Add(new Widget()).Column(spacing: 6).Holding(
                Ui.Label(section.Heading, Ui.Bold with { Color = Ui.Gold }),
                Ui.Label(section.Names).Sized(width - 20),
                Runner(form, "Run"));
        }

        var thanks = Ui.Label("credits_thanks", Ui.Title).Sized(width);
        roll.Content.Add(Page(height).Holding(thanks, Runner("BasePilko", "Idle")));
        return roll;
    }

    static Widget Page(float height) => new Widget().Sized(0, height).Column(spacing: 8);

    static Widget Runner(string art, string clip) =>
        new Widget().Sized(48, 48).Holding(Ui.Animated(art, clip).At(Anchor.Bottom));
}
