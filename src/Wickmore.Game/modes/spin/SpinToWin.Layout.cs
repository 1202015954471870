/*
 * Builds the spin screen: a cabinet with two sets of reels, the lock plate, the buttons and the
 * list of prizes. Build creates the machine first, and the Add methods then fill its widget
 * fields, on which the rest of the class relies. The turning and the still reels stand in the same
 * places, and ShowReels swaps one set for the other. During a spin, StartSpinning calls
 * ScrollReels once a frame to slide the strip.
 */
namespace Wickmore.Game.Modes;

public sealed partial class SpinToWin
{
    /// <summary>Lengths of the reel strip a second.</summary>
    private const float Speed = 1.3f;
    /// <summary>
    /// AddReels centres the reels by taking 1 from the index, which gives x = -216, 0 and 216. That
    /// holds for three reels only.
    /// </summary>
    private const int ReelCount = 3;
    private const float ReelWidth = 200;
    private const float ReelHeight = 264;
    private const float ReelPitch = 216;

    /// <summary>
    /// The turning reels, which show a moving window of the strip. Slots_Images holds the still
    /// ones, which show a single face.
    /// </summary>
    private readonly List<Picture> Slots = [];
    private readonly List<Picture> Slots_Images = [];
    private Widget SpinningSlots = null!;
    private Widget IdleSlots = null!;
    private Widget LockGacha = null!;
    private Button SpinButton = null!;
    private Button FreeSpin = null!;
    private Node BackButton = null!;
    private Label OutComeText = null!;
    private Label TimerText = null!;
    private MiniGameResult AwardShow = null!;

    public static SpinToWin Build(Node parent)
    {
        var screen = MenuScreen.Create(parent, nameof(SpinToWin), "SPIN TO WIN");
        screen.ShowNight(true);
        var machine = new SpinToWin { AnimationList = screen.Tweens, BackButton = screen.TitleBar.Node.Child("Back")! };
        var cabinet = screen.Body.AddPicture(SlotPictures.Cabinet, 768, 400).At(-168, 40);
        machine.AddReels(cabinet);
        machine.AddLock(cabinet);
        machine.AddActions(screen.Body.AddGroup("Actions").At(-168, -256));
        AddPrizeList(screen.Body);
        machine.AwardShow = MiniGameResult.Build(screen.Node);
        return screen.Node.Add(machine);
    }

    private static void AddPrizeList(Widget body)
    {
        var panel = body.AddPanel(320, 528).At(420, -24);
        panel.AddText("PRIZES", TextStyle.Title with { Size = 26 }, 280).Dock(Edge.Top, 0, -16);
        var rows = panel.AddColumn(6).At(0, -24);
        // Written by hand, so it must be kept in step with the coin rows of Odds. The power-ups
        // below come from their own list.
        AddPrize(rows, "100 to 500 coins", SlotPictures.Coins);
        foreach (var prize in PowerUpPrize.All)
        {
            AddPrize(rows, prize.Name, prize.Picture);
        }
    }

    private static void AddPrize(Widget rows, string name, Texture picture)
    {
        var row = rows.AddPlate(Plates.Row, 288, 58);
        row.AddPicture(picture, 52, 52).Dock(Edge.Left, 8);
        row.AddText(name, TextStyle.Strong, 204).FromLeft(72);
    }

    private void AddActions(Widget spot)
    {
        OutComeText = spot.AddText("", TextStyle.Title with { Color = Palette.Gold }, 600).At(0, 68).WithShadow();
        // This button and the next share one place, since ShowLock shows just one of them at a
        // time.
        SpinButton = spot.AddButton("SPIN", Plates.Gold, OnClickSpinButton, 336, 72);
        FreeSpin = spot.AddButton("FREE SPIN", Plates.Green, OnClickFreeSpin, 336, 72).WithIcon(Icon.Video);
    }

    private void AddReels(Widget cabinet)
    {
        // One tall texture serves the three reels: the coins first, then a face for each power-up.
        var strip = SlotPictures.Strip([SlotPictures.Coins, .. PowerUpPrize.All.Select(prize => prize.Picture)]);
        IdleSlots = cabinet.AddGroup(nameof(IdleSlots));
        SpinningSlots = cabinet.AddGroup(nameof(SpinningSlots)).Hidden();
        for (var reel = 0; reel < ReelCount; reel++)
        {
            var x = (reel - 1) * ReelPitch;
            Slots_Images.Add(IdleSlots.AddPicture(SlotPictures.IdleFace, ReelWidth - 24, ReelWidth - 24).At(x, 0));
            var turning = SpinningSlots.Node.AddWidget("Reel", new Picture { Texture = strip });
            Slots.Add(turning.Sized(ReelWidth, ReelHeight).At(x, 0));
        }
    }

    private void AddLock(Widget cabinet)
    {
        // Large enough to cover the reels, which span 2 * 216 + 200 = 632 by 264.
        LockGacha = cabinet.AddPlate(Plates.Well with { Fill = Palette.Ink.WithAlpha(0.9f), Radius = 16 }, 656, 288);
        LockGacha.AddIcon(Icon.Lock, 64).At(0, 76);
        LockGacha.AddText("NEXT SPIN IN", TextStyle.Heading, 400).At(0, 8);
        TimerText = LockGacha.AddText("", TextStyle.Display with { Color = Palette.Gold }, 400).At(0, -52);
    }

    // Each reel is a little ahead of its neighbour, or the three would turn as one.
    private void ScrollReels(float turned)
    {
        foreach (var (reel, slot) in Slots.Index())
        {
            // The share of the strip's height that fills a reel without stretching the faces. For
            // a strip seven times as tall as it is wide, that is 264 / 200 / 7, or about 0.19.
            var inView = ReelHeight / ReelWidth * slot.Texture!.Width / slot.Texture.Height;
            // With turned at 1, the reels stand at -1, -1.45 and -1.9: each starts 0.3 further on
            // and runs 0.15 faster. The window leaves the range 0 to 1, so the strip has to
            // repeat.
            slot.Window = new Rect(0, -turned * (1 + reel * 0.15f) - reel * 0.3f, 1, inView);
        }
    }
}
