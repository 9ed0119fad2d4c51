/// <summary>
/// The game's own privacy policy, shipped with it as a text: a title, then paragraphs parted by blank lines, of which
/// those that start with "# " are headings. It is read in the game, so it needs no network.
/// </summary>
public static class PrivacyPolicy
{
    /// <summary>What a partner's policy link says to point at this policy rather than at an address.</summary>
    public const string Link = "Privacy";

    private const string Path = "Texts/Privacy";
    private const string Heading = "# ";

    public static bool IsLink(string link) => link == Link;

    /// <summary>The title, then the paragraphs.</summary>
    public static string[] Paragraphs =>
        Assets
            .Require<TextFile>(Path)
            .Text.ReplaceLineEndings("\n")
            .Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static string Title => Paragraphs[0];

    /// <summary>A card with the policy in a list that scrolls, and a way back.</summary>
    public static SceneObject Sheet(Action back)
    {
        string[] paragraphs = Paragraphs;
        SceneObject[] rows = [.. paragraphs.Skip(1).Select(Row)];
        SceneObject list = Kit.ScrollList(out ScrollArea area, 780, 1080, rows);
        area.Content.Owner.Get<ColumnLayout>()!.Spacing = 24;
        return Kit.Window(
            Kit.Text(paragraphs[0], 70),
            Palette.Blue,
            null,
            940,
            Kit.Plate(Palette.Sand, 820, 1120, list),
            Kit.Button("Back", Palette.Blue, back, "Back", 440, 140)
        );
    }

    private static SceneObject Row(string paragraph) =>
        paragraph.StartsWith(Heading, StringComparison.Ordinal)
            ? Kit.Text(paragraph[Heading.Length..], 48).Ink().Aligned(Align.Left).Width(740)
            : Kit.Paragraph(paragraph, 36, 740).Aligned(Align.Left);
}

/// <summary>The privacy policy as a screen of its own, for the settings.</summary>
public sealed partial class UIPrivacyPolicy : UIAnimationRoot
{
    [Template("UI/UIPrivacyPolicy")]
    private static SceneObject Build() => Kit.Overlay<UIPrivacyPolicy>(screen => [PrivacyPolicy.Sheet(screen.Close)]);
}
