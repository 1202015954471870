namespace Wickmore.Game.Services;

/// <summary>The card that stands in for a full-screen ad: it says so, counts down, and can be closed early.</summary>
public sealed class AdCard(AdShowing showing, Slider progress, Label countdown) : Component
{
    /// <summary>
    /// Starts at a number that no countdown shows, so the first frame writes the text.
    /// </summary>
    private int _secondsShown = -1;

    public static void Build(UiCanvas canvas, AdShowing showing)
    {
        canvas.BlocksPointer = true;
        // An ad may come before the game has started, and so before there is a match to ask about.
        bool inMatch = GameManager.SharedInstance is { } game && game.IsIngameScene();
        canvas.AddPicture(inMatch ? Backdrops.Of(MatchView.Ground, MatchView.IsNight) : Backdrops.Night, 0, 0).Stretched();
        var panel = canvas.AddPanel(880, 416).Named("AdCard");
        panel.PopIn();
        panel.AddPicture("honours/drinks", 352, 368, radius: 8).Dock(Edge.Left, 24);
        panel.AddIconButton("CloseAd", Icon.Close, showing.Close).Dock(Edge.TopRight, -16, -16);

        const float Left = 416;
        const float Width = 424;
        panel.AddTag(showing.IsRewarded ? "REWARD VIDEO" : "ADVERTISEMENT", Plates.Blue, 200).Holder().Dock(Edge.Left, Left, 152);
        panel.AddText("DRINKS BREAK", TextStyle.Display with { Size = 48 }, Width).FromLeft(Left, 88);
        var explanation = showing.IsRewarded
            ? "This short break stands in for a video ad. Stay to the end to earn your reward: leaving early earns nothing."
            : "This short break stands in for an ad. Play goes on in a moment, or as soon as you close it.";
        panel.AddText(explanation, TextStyle.Body with { Size = 20 }, Width, 104).FromLeft(Left, -8);
        var countdown = panel.AddText("", TextStyle.Figure, Width).FromLeft(Left, -116);
        var progress = panel.AddBar(Width, 16).Dock(Edge.Left, Left, -156);
        progress.MaxValue = showing.Seconds;
        // Added last because the component needs the bar and the label made above.
        canvas.Node.Add(new AdCard(showing, progress, countdown));
    }

    /// <summary>A slim strip, which keeps below every screen's row of actions and takes no input.</summary>
    public static void BuildBanner(UiCanvas canvas, BannerPosition position)
    {
        var strip =
            canvas.AddPlate(Plates.Navy, 480, 24).Named("BannerAd").Dock(position == BannerPosition.Top ? Edge.Top : Edge.Bottom);
        strip.AddTag("AD", Plates.Gold, 48, 24).Holder().Dock(Edge.Left);
        strip.AddText("Pavilion Lemonade: best served at the drinks break", TextStyle.Caption, 408).FromLeft(60);
    }

    protected override void OnFrame()
    {
        if (Keys.BackPressed)
        {
            showing.Close();
        }

        // Tested after the back key, so a close that ends the showing removes the card in the same
        // frame. The return keeps the bar and the text from being updated once the node is
        // destroyed.
        if (showing.IsOver)
        {
            Node.Destroy();
            return;
        }

        // The bar fills as time passes: with 2 seconds left of 5 it stands at 3.
        progress.Value = showing.Seconds - showing.SecondsLeft;
        // Rounding up makes 4.2 seconds left read as 5 and keeps 1 on show until the end. The text
        // is rebuilt only when the whole number changes, not on each frame.
        if ((int)MathF.Ceiling(showing.SecondsLeft) is var seconds && seconds != _secondsShown)
        {
            _secondsShown = seconds;
            countdown.Text = showing.IsRewarded ? $"Your reward in {seconds}" : $"Back to the cricket in {seconds}";
        }
    }
}
