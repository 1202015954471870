/*
 * Animates the loading screen that Build lays out. OnFrame fills the bright logo over a dim copy
 * and starts again at the end, while a coroutine begun in OnEnable puts up a random tip every two
 * seconds. The fill is a loop and does not measure real progress. When the screen starts, it takes
 * down the native splash picture that covered the boot until then.
 */
using OMUtils;

namespace Wickmore.Game.Shell;

/// <summary>The loading screen: the logo fills up in a loop above a tip that keeps changing.</summary>
public sealed class SplashLoadingFalcora : Component
{
    private const float SecondsPerTip = 2;
    /// <summary>
    /// The fill restarts past this point. At the default speed of 0.85 a sweep takes about 0.99 /
    /// 0.85 = 1.16 seconds.
    /// </summary>
    private const float Full = 0.99f;

    private static readonly string[] messages =
    [
        "Login everyday for DAILY BONUS rewards.",
        "Try your luck in SPIN AND WIN to get Powerups and Coins.",
        "Put your skills and abilities to the test in thrilling CHALLENGES.",
        "Choose to Bat or Bowl, without a toss, in QUICK MATCH.",
        "Take your team to the ultimate victory in TOURNAMENT mode.",
        "Always be on the lookout for fielder OVERTHROWS to get extra runs.",
        "LOFTED SHOTS give a guaranteed boundary when timed right.",
        "BOWL YORKERS to restrict batsman from scoring runs. ",
        "CHECK OUT STORE to get amazing Boosters.",
        "CHALLENGE mode will help you compete for coins.",
        "Complete bonus tasks for additional coins.",
        "CHALLENGE mode tests your skill and ability!",
        "The more the progression the higher the reward.",
    ];

    public required Picture m_LogoFill;
    public required Label m_tips;

    /// <summary>Fill added each second.</summary>
    public float Speed = 0.85f;

    /// <summary>Builds the screen, hidden.</summary>
    public static SplashLoadingFalcora Build(Node parent)
    {
        var screen = parent.AddScreen("Loading", Backdrops.Night);
        // The dim copy shows through where the bright one is not filled yet, so the two must keep
        // the same size and position.
        screen.AddPicture(Logo.Wordmark, 720, 240).Tinted(Palette.Muted.Shaded(0.55f)).At(0, 104);
        var fill = screen.AddPicture(Logo.Wordmark, 720, 240).At(0, 104);
        fill.Fill = 0;
        var strip = screen.AddPlate(Plates.Navy, 880, 56).At(24, -288);
        strip.AddTag("TIP", Plates.Gold, 96, 56).Holder().Dock(Edge.Left, -48);
        var tip = strip.AddText("", TextStyle.Body with { Size = 20 }, 780).At(24, 0);
        return screen.Node.Add(new SplashLoadingFalcora { m_LogoFill = fill, m_tips = tip });
    }

    protected override void OnEnable() => Run(ShowTips());

    protected override void OnStart() => NativeSplashImageManager.HideAndDestroyImage();

    protected override void OnFrame()
    {
        var fill = m_LogoFill.Fill + Time.Delta * Speed;
        // The excess is dropped, not carried over: 0.98 plus a step of 0.017 gives 0.997, which is
        // past Full, so the next sweep starts at exactly 0.
        m_LogoFill.Fill = fill > Full ? 0 : fill;
        if (Keys.BackPressed)
        {
            Notices.RefuseBackKey();
        }
    }

    private IEnumerable<Wait> ShowTips()
    {
        // Endless by design; the wait inside hands control back to the engine, and without it the
        // game would hang here.
        while (true)
        {
            // The draw takes no account of the tip on show, so the same one can come up twice
            // running.
            m_tips.Text = messages[Rng.Range(0, messages.Length)];
            yield return Wait.Seconds(SecondsPerTip);
        }
    }
}
