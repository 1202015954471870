/*
 * Holds the page instances that make up the gallery. MatchScreensPage goes in twice, since its
 * night flag gives each entry its own Name and so its own folder.
 */
namespace Wickmore.Playtest.Gallery;

/// <summary>The gallery's table of contents.</summary>
public static class GalleryPages
{
    public static IReadOnlyList<GalleryPage> All { get; } =
    [
        new FiguresPage(),
        new GroundsPage(),
        new EffectsPage(),
        new ShellPage(),
        new ModesPage(),
        new ServicesPage(),
        new CamerasPage(),
        new MatchScreensPage(night: false),
        new MatchScreensPage(night: true),
        new TutorialsPage(),
        new ScoreEffectsPage(),
        new MatchFlowPage(),
    ];
}
