/*
 * Builds the slot machine as transparent squares lying on the floor, seen from above by an
 * orthographic camera. Register must run before the scene or its button textures are asked for; it
 * stores factories, so nothing is drawn until one of them is called. Build then makes the camera,
 * the hall, the lock overlay, and last the machine node, whose GachaManager receives the pictures,
 * reels and widgets made along the way. World squares are laid out in screen pixels and turned
 * into metres by one shared scale, and their stacking follows the order in which they are made.
 */
namespace Wickmore.Game.Scenes;

/// <summary>The slot machine's own scene: flat pictures on the ground, under a camera that looks straight down.</summary>
public static class SlotMachineScene
{
    public const string Name = "SlotMachine";

    private const float HallWidth = 15f;
    private const float HallHeight = 9.051362f;
    /// <summary>
    /// The hall's width fills the screen's width, so one pixel is 15 / Screen.Width metres. Every
    /// square's place and size goes through this factor, which keeps them in step with the camera.
    /// </summary>
    private const float MetresPerPixel = HallWidth / Screen.Width;
    private const float ReelY = 110;
    /// <summary>
    /// Reels are 200 wide, so a pitch of 216 leaves a gap of 16 between them.
    /// </summary>
    private const float ReelPitch = 216;

    public static void Register()
    {
        Stage.Register(Name, Build);
        Resources.Register("TEXTURES/NEW_TEX_PAUSE_BG", () => SlotPictures.Box(Plates.Card, 1050, 412));
        RegisterButton("BTN_SPIN_TO_WIN_HIT", "SPIN", Plates.Gold, 272, 93);
        RegisterButton("BTN_BACK_ARROW", "BACK", Plates.Navy, 128, 76);
        RegisterButton("BTN_CLAIM", "CLAIM", Plates.Gold, 217, 85);
        RegisterButton("NEW_BTN_YES", "YES", Plates.Green, 212, 90);
        RegisterButton("NEW_BTN_NO", "NO", Plates.Red, 212, 90);
    }

    /// <summary>
    /// Registers two textures that differ only in the suffix and the pressed look: BTN_CLAIM gives
    /// TEXTURES/BTN_CLAIM_NORMAL and TEXTURES/BTN_CLAIM_ACTIVE.
    /// </summary>
    private static void RegisterButton(string id, string caption, PlateStyle face, int width, int height)
    {
        Resources.Register($"TEXTURES/{id}_NORMAL", () => SlotPictures.Button(caption, face, width, height, pressed: false));
        Resources.Register($"TEXTURES/{id}_ACTIVE", () => SlotPictures.Button(caption, face, width, height, pressed: true));
    }

    private static void Build()
    {
        // The orthographic size is half the view's height, hence the division by two; with it, a
        // picture pixel covers one screen pixel.
        var camera = new Node("Main Camera") { Tag = Camera.MainTag, Position = new(0, 10, 0), EulerAngles = new(90, 0, 0) }
            .Add(new Camera { OrthographicSize = Screen.Height * MetresPerPixel / 2 });
        // The hall is measured in metres, not pixels, so it is made with no size and scaled here.
        // It must be made before the other squares to lie beneath them.
        AddSquare("TEX_BG", SlotPictures.Hall(), 0, 0, 0, 0).Node.LocalScale = new(HallWidth, 1, HallHeight);

        var canvas = UiCanvas.Create("Slot machine overlay");
        // The three reels span 2 * 216 + 200 = 632 by 240, so this plate of 656 by 288 covers them
        // with a margin all round.
        var lockOverlay = canvas.AddPlate(Plates.Well with { Fill = Palette.Ink.WithAlpha(0.9f) }, 656, 288).At(0, ReelY);
        lockOverlay.AddIcon(Icon.Lock, 64).At(0, 56);
        // One picture serves both as the button's first texture and as Normal, so the manager can
        // put back the very texture it started with.
        var freeSpin = SlotPictures.Button("FREE SPIN", Plates.Green, 272, 84, pressed: false);

        var machine = new Node(nameof(GachaManager));
        machine.Add<GachaPowerUps>();
        var music = machine.Add(new AudioEmitter { Clip = AudioClip.Load("sounds/music/menu"), Loop = true });
        machine.Add(new GachaSoundManager { Music = music });
        // The initialiser runs from top to bottom, so the faces are made before the reels and lie
        // under them. Reordering these lines changes what covers what.
        machine.Add(new GachaManager
        {
            mainCam = camera,
            Faces = [AddFace("left_Eye", -1), AddFace("middle_Eye", 0), AddFace("right_Eye", 1)],
            Reels = [AddReel("SPRITE_REEL_L", -1), AddReel("SPRITE_REEL_M", 0), AddReel("SPRITE_REEL_R", 1)],
            FreeSpin = AddSquare("FreeSpin_Normal", freeSpin, 0, -168, freeSpin.Width, freeSpin.Height),
            Normal = freeSpin,
            Active = SlotPictures.Button("FREE SPIN", Plates.Green, 272, 84, pressed: true),
            LockGacha = lockOverlay.Node,
            Timer = lockOverlay.AddText("", TextStyle.Display with { Color = Palette.Gold }, 400).At(0, -40),
            Effects = AddCoinBurst(),
        });
    }

    private static MeshRenderer AddFace(string name, int place) =>
        AddSquare(name, SlotPictures.IdleFace, place * ReelPitch, ReelY, 176, 176);

    private static Node AddReel(string name, int place)
    {
        // Place runs from -1 to 1, so place + 1 picks prizes 0 to 2, and PowerUpPrize.All must
        // hold at least three. AddSquare makes a new material per call, so each reel's animation
        // has a strip of its own.
        var strip = SlotPictures.Strip([SlotPictures.Coins, SlotPictures.IdleFace, PowerUpPrize.All[place + 1].Picture]);
        var reel = AddSquare(name, strip, place * ReelPitch, ReelY, 200, 240);
        return reel.Node.Add(new GachaSpinAnimation { Strip = reel.Material! }).Node;
    }

    /// <summary>A picture placed in pixels from the middle of the screen; each lies above those made before it.</summary>
    private static MeshRenderer AddSquare(string name, Texture picture, float x, float y, float width, float height)
    {
        var node = new Node(name)
        {
            Position = new Vector3(x, Stage.Roots.Count, y) * MetresPerPixel,
            LocalScale = new Vector3(width * MetresPerPixel, 1, height * MetresPerPixel),
        };
        // Height and Order both come from the number of root nodes: at a count of 12 the square
        // lies 12 pixels' worth of metres up and has Order 12.
        var material = new Material(name)
        {
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            Texture = picture,
            Order = Stage.Roots.Count,
        };
        return node.Add(new MeshRenderer { Mesh = Mesh.FloorQuad, Material = material });
    }

    private static Node AddCoinBurst()
    {
        const int coins = 24;
        var burst = UiCanvas.Create("Celebration", UiCanvas.SystemOrder).Hidden();
        for (var i = 0; i < coins; i++)
        {
            // The coins leave 15 degrees apart, so coin 6 flies along the vertical axis. Only the
            // distance is random. At t = 0.5 a coin is halfway out with opacity 0.75, and at t = 1
            // it has faded out.
            var (down, across) = MathF.SinCos(i * MathF.Tau / coins);
            var (coin, flight) = (burst.AddCoin(48), new Vector2(across, down) * Rng.Decor.Range(300f, 560f));
            coin.Node.Add(new Tween
            {
                Duration = 1.4f,
                PlaysWhenShown = true,
                Apply = t => (coin.Offset, coin.Opacity) = (flight * t, 1 - t * t),
            });
        }

        return burst.Node;
    }
}
