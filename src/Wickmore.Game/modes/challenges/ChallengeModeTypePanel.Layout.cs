/*
 * Lays out the card of a challenge category with two faces stacked in the same space, an open one
 * and a locked one. Build makes both at once and Show later switches between them, so neither is
 * rebuilt when the category opens. The figures and bars stay blank until Show fills the tallies.
 * BuildHeader reuses the whole card as a heading, and BuildComingSoon makes a bare card with no
 * panel behind it.
 */
namespace Wickmore.Game.Modes;

public sealed partial class ChallengeModeTypePanel
{
    private const float CardWidth = 236;
    private const float CardHeight = 464;
    private const float InnerWidth = CardWidth - 32;
    private const float PictureHeight = 260;
    private const float ActionY = -192;

    /// <summary>Lets a locked category's batsman show at the top, and is dark enough for text at the foot.</summary>
    private static readonly PlateStyle Veil = Plates.Well with { Fill = Palette.Ink.WithAlpha(0.45f), FadeTo = Palette.Ink };

    private Tally _challengesWon = null!;
    private Tally _videosWatched = null!;
    private Widget TapToPlayText = null!;

    public Node UnlockPanel { get; private set; } = null!;

    public Node LockPanel { get; private set; } = null!;

    public Button Button_Panel { get; private set; } = null!;

    public Button CoinButton { get; private set; } = null!;

    public Button AdButton { get; private set; } = null!;

    /// <summary>A card that shows its open face, so that a category open from the start is never announced.</summary>
    public static ChallengeModeTypePanel Build(Widget parent, ChallengeBook book, int category)
    {
        var panel = new ChallengeModeTypePanel { Book = book, ChallengeModeIndex = category };
        var card = AddCard(parent, category);
        // The tween is kept so that OnEnable can replay it by EnterId. The delay staggers the
        // cards: category 3 waits 0.15.
        panel.AnimationList.Add(card.SlideIn(Motion.FromBelow, EnterId, delay: 0.05f * category));
        // Gets its handler from LockOrUnlock, which leaves it null while the category is locked.
        panel.Button_Panel = card.OnClick(null);
        var portrait = Resources.Picture($"ChallengeImages/{panel.Category.SpriteName}");
        card.AddPicture(portrait, CardWidth - 16, PictureHeight, radius: 8).Dock(Edge.Top, 0, -8);
        card.AddText(panel.Category.TeamName.DisplayName(), TextStyle.Title with { Size = 26 }, InnerWidth).At(0, -62);
        panel.AddOpenFace(card);
        panel.AddLockedFace(card);
        // Hangs on the card and not on a face, so it shows in both states. Category 0 is tagged 1.
        card.AddTag($"{category + 1}", Plates.Gold.Raised(), 48, 40).Holder().Dock(Edge.TopLeft, 16, -16);
        return card.Node.Add(panel);
    }

    /// <summary>The same card as the heading of its challenges, where it cannot be pressed.</summary>
    public static ChallengeModeTypePanel BuildHeader(Widget parent, ChallengeBook book, int category)
    {
        var header = Build(parent, book, category);
        // LockOrUnlock assigns Button_Panel.OnClick, so a header must not be passed to it once
        // this button is gone.
        header.Button_Panel.Destroy();
        header.TapToPlayText.SetActive(false);
        header.AddText(header.Category.challengeDesc, TextStyle.Caption, InnerWidth, 64).At(0, ActionY + 4);
        return header;
    }

    public static void BuildComingSoon(Widget parent, int position)
    {
        var card = AddCard(parent, position);
        // No panel keeps this tween, so OnEnable does not replay it as it does for the real cards.
        card.SlideIn(Motion.FromBelow, EnterId, delay: 0.05f * position);
        card.AddIcon(Icon.Clock, 88).Tinted(Palette.Muted).At(0, 48);
        card.AddText("COMING SOON", TextStyle.Title with { Size = 24, Color = Palette.Muted }, InnerWidth).At(0, -40);
    }

    private static Plate AddCard(Widget parent, int position) =>
        parent.AddCard(CardWidth, CardHeight).Named($"ChallengeMode_{position}");

    private static Tally AddTally(Widget face, string caption, float y, Color color)
    {
        var holder = face.AddGroup(caption, InnerWidth, 40).At(0, y);
        holder.AddText(caption, TextStyle.Caption, 140).FromLeft(0, 9);
        var figure = holder.AddText("", TextStyle.Strong, 60).FromRight(0, 9);
        return new Tally(holder.Node, figure, holder.AddBar(InnerWidth, color: color).At(0, -12));
    }

    private void AddOpenFace(Widget card)
    {
        var face = card.AddGroup("UnlockPanel").Stretched();
        _challengesWon = AddTally(face, "WON", -116, Palette.Mint);
        TapToPlayText = face.AddTag("PLAY", Plates.Gold.Raised(), InnerWidth, 48).Holder().At(0, ActionY);
        UnlockPanel = face.Node;
    }

    private void AddLockedFace(Widget card)
    {
        // LockOrUnlock reads an active LockPanel as "last painted locked". Were this face visible
        // from the start, the first paint of an open category would raise the popup.
        var face = card.AddGroup("LockPanel").Stretched().Hidden();
        var veil = face.AddPlate(Veil, CardWidth - 16, PictureHeight).Dock(Edge.Top, 0, -8);
        veil.AddIcon(Icon.Lock, 48).At(0, -24);
        // The index of this category is also the one-based number of the category before it: index
        // 2, tagged 3, passes 2. The first category has none before it, so its text is empty.
        var howToOpen = ChallengeModeIndex > 0 ? Localisation.Format("Key_UNLOCK_CHALLENGE_INFO", ChallengeModeIndex) : "";
        veil.AddText(howToOpen, TextStyle.Body, InnerWidth - 8, 72).At(0, -88);

        _videosWatched = AddTally(face, "VIDEOS", -116, Palette.Sky);
        CoinButton = face.AddButton($"{Category.unlockValue}", Plates.Green, null, InnerWidth, 48).WithCoin().At(0, ActionY);
        // Sits exactly where the coin button does. Show activates the one that matches unlockType,
        // and neither for any other type.
        AdButton = face.AddButton("WATCH", Plates.Blue, null, InnerWidth, 48).WithIcon(Icon.Video).At(0, ActionY);
        LockPanel = face.Node;
    }
}
