/*
 * Builds the options screen: a title bar with the version, a row of four tabs and one panel that
 * holds four pages on top of each other. AddPage creates each page hidden and has a fill method
 * draw its content; the settings and help pages are filled by their own classes. Build then hands
 * the pages and two of the toggles to the component, whose ActivatePanel later shows one page at a
 * time.
 */
using static Wickmore.Game.Shell.ToggleHandler;

namespace Wickmore.Game.Shell;

public sealed partial class Options
{
    private const string About =
        "Wickmore is cricket as you see it on television, with the bat and the ball in your own hand. Lead a national "
        + "side or a City League club through quick matches, tournaments, challenges, live events and super overs, at ten "
        + "grounds by day and under lights.\n\nEvery player, club and sponsor in it is invented.";

    private static readonly (string Role, string Names)[] CreditLines =
    [
        ("GAME, ART AND SOUND", "The Wickmore team"),
        ("TYPEFACE", "Inter, by Rasmus Andersson"),
        ("WINDOW AND SOUND OUTPUT", "raylib, Raylib-cs and Silk.NET"),
        ("PICTURES AND TEXT", "SkiaSharp and Svg.Skia"),
        ("COLLISION GEOMETRY", "Jitter Physics 2"),
        ("TABLES", "Sep"),
        ("COMMENTARY VOICE", "Flite"),
    ];

    public static Options Build(Node parent)
    {
        var screen = MenuScreen.Create(parent, "OptionsPanel", "OPTIONS", coins: false);
        // An assembly version has four parts, and the last is dropped here.
        var version = typeof(Options).Assembly.GetName().Version!.ToString(3);
        screen.TitleBar.AddText($"v {version}", TextStyle.Caption, 160).FromRight(40);
        var (group, tabs) = (new ToggleGroup(), screen.Body.AddRow(8).At(0, 236));
        var settings = AddTab(tabs, group, "SETTINGS", ToggleType.SETTINGS, width: 216);
        var help = AddTab(tabs, group, "HELP", ToggleType.HELP, width: 216);
        AddTab(tabs, group, "ABOUT US", ToggleType.ABOUTUS, width: 216);
        AddTab(tabs, group, "CREDITS", ToggleType.CREDITS, width: 216);
        var panel = screen.Body.AddPanel(1200, 520).At(0, -68);
        // The initialiser runs before Add is called, so the pages exist and the required fields
        // are set by the time the node receives the component.
        return screen.Node.Add(new Options
        {
            Frame = screen,
            Settings = AddPage(panel, "SettingsPage", SettingsPanel.Build),
            Help = AddPage(panel, "HelpPage", HelpPages.Build),
            AboutUs = AddPage(panel, "AboutPage", FillAbout),
            Credits = AddPage(panel, "CreditsPage", FillCredits),
            m_HelpButton = help,
            m_enabledButton = settings,
        });
    }

    private static Widget AddPage(Widget panel, string name, Action<Widget> fill)
    {
        // Stretched makes the page as large as the 1200 by 520 panel, and the fill methods place
        // their content by that size.
        var page = panel.AddGroup(name).Hidden().Stretched();
        page.SlideIn(Motion.FromRight / 2);
        fill(page);
        return page;
    }

    /// <summary>
    /// From top to bottom the logo spans 228 to 60, the text 44 to -156 and the button -180 to
    /// -228. A longer text therefore runs towards the button.
    /// </summary>
    private static void FillAbout(Widget page)
    {
        page.AddPicture(Logo.Wordmark, 504, 168).At(0, 144);
        page.AddText(About, TextStyle.Body with { Size = 22 }, 840, 200).At(0, -56);
        // The button is always built, but shows only when an address for the policy is set.
        page.AddButton("PRIVACY POLICY", Plates.Navy, WebLink.PrivacyPolicy.Open, 256, 48).At(0, -204)
            .SetActive(WebLink.PrivacyPolicy.IsSet);
    }

    private static void FillCredits(Widget page)
    {
        // Seven rows of 56 with six gaps of 8 take 440 of the panel's 520. An eighth makes 504 and
        // still fits; a ninth makes 568 and does not.
        var lines = page.AddColumn(spacing: 8);
        foreach (var (role, names) in CreditLines)
        {
            var row = lines.AddPlate(Plates.Row, 880, 56);
            row.AddText(role, TextStyle.Caption with { Color = Palette.Sky }, 392).FromRight(464);
            row.AddText(names, TextStyle.Heading with { Size = 22 }, 400).FromLeft(448);
        }
    }
}
