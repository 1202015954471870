/*
 * Plays a short effect on five flat sheets that a separate camera looks at. StartEffect sets the
 * pictures, turns the sheets and camera on and starts the timers; OnFrame turns the glows and
 * steps the blur while showEffect holds. EndEffect hides everything and, after a run score, moves
 * the match on to SHOW_PITCH. Build has to come first, since it makes the camera, the sheets and
 * the spring clip.
 */
namespace Wickmore.Game.Presentation;

/// <summary>A score effect with a camera of its own: the picture springs up over turning rays and a ring of light.</summary>
public sealed class EffectHandler : Component
{
    public const string Layer = "ScoreEffect";

    /// <summary>Degrees a second.</summary>
    private const float Speed = 300;
    private const float BlurDelay = 0.05f;
    private const float SpringSeconds = 0.35f;
    private const float SecondsShown = 1.4f;
    private const int BlurGrid = 3;
    private const int BlurFramesPerSecond = 3;
    private const int LastBlurFrame = 6;

    private Camera effectCamera = null!;
    private MeshRenderer glowRight = null!;
    private MeshRenderer glowLeft = null!;
    private MeshRenderer Yellow_Patch = null!;
    private MeshRenderer EffectType = null!;
    private MeshRenderer BlurEffect = null!;
    /// <summary>
    /// Set when an effect starts and cleared when the blur reaches cell 6; from then on OnFrame
    /// leaves the blur sheet at the cell it shows.
    /// </summary>
    private bool startBlurEffect;

    public static EffectHandler SharedInstance => Stage.Shared<EffectHandler>();

    public EFFECTS curentEffet { get; private set; } = EFFECTS.NONE;

    public bool showEffect { get; private set; }

    /// <summary>The sheets lie flat, far beneath the ground, and the camera looks down on them.</summary>
    public static EffectHandler Build(Node parent)
    {
        var root = new Node(nameof(EffectHandler), parent) { Position = new Vector3(0, -2000, 0) };
        var lens = new Node("EffectCamera", root) { LocalPosition = Vector3.UnitY * 10, LocalEulerAngles = Vector3.UnitX * 90 };
        var handler = root.Add(new EffectHandler
        {
            effectCamera = lens.Add(new Camera
            {
                OrthographicSize = 3,
                Depth = 50,
                Background = null,
                Layers = LayerMask.Only(Layer),
                Enabled = false,
            }),
            glowRight = AddSheet(root, "GlowRight", 0, 5.6f),
            glowLeft = AddSheet(root, "GlowLeft", 1, 4.8f),
            BlurEffect = AddSheet(root, "Blur", 2, 5.6f),
            Yellow_Patch = AddSheet(root, "YellowPatch", 3, 3.4f),
            EffectType = AddSheet(root, "EffectType", 4, 1),
        });
        // The clip sets the badge's scale itself and so replaces the size of 1 that AddSheet gives
        // it.
        var spring = new NodeClip(
            "Spring", SpringSeconds, (node, time) => node.LocalScale = new Vector3(2.2f * Ease.OutBack(time / SpringSeconds)));
        handler.EffectType.Node.Add(new ClipPlayer { Clip = spring }).AddClip(spring);
        return handler;
    }

    public void StartEffect(EFFECTS effect)
    {
        curentEffet = effect;
        // Throws for an effect that has no wording, NONE among them, before anything is switched
        // on.
        EffectType.Material!.Texture = EffectPictures.Badge(effect);
        glowRight.Material!.Texture = glowLeft.Material!.Texture = Images.getTexture(IMAGE_TYPE.TEX_ROUND_GLOW_PATCH);
        BlurEffect.Material!.Texture = Images.getTexture(IMAGE_TYPE.TEX_BLUR_SPRITE);
        Yellow_Patch.Material!.Texture = Images.getTexture(IMAGE_TYPE.TEX_YELLOW_PATCH);
        Show(true);
        EffectType.Node.Require<ClipPlayer>().Play();
        // Reads showEffect only when the delay is over, so an effect that was reset in the
        // meantime does not get its blur switched on.
        After(BlurDelay, () => BlurEffect.Enabled = showEffect);
        After(SecondsShown, EndEffect);
    }

    public void resetEffectVariables()
    {
        Show(false);
        BlurEffect.Enabled = false;
        EffectType.Material!.Texture = null;
    }

    /// <summary>Shows the cell of a sprite sheet that is due now, counting from a first row and column.</summary>
    public void SetSpriteAnimation(
        int colCount, int rowCount, int rowNumber, int colNumber, int totalCells, int fps, Renderer target)
    {
        // Counted on the running clock, not from the start of the effect. With 3 frames a second
        // and 9 cells, a time of 10.5 gives 31 % 9 = 4.
        var frame = (int)(Time.Now * fps) % totalCells;
        // This can only clear the flag; the next Show(true) sets it again.
        startBlurEffect &= frame < LastBlurFrame;
        var cell = Vector2.One / new Vector2(colCount, rowCount);
        target.Material!.UvScale = cell;
        // Rows count downwards while the offset grows upwards, hence the subtraction. Frame 4 on a
        // 3 by 3 sheet is column 1 and row 1, an offset of one third each way.
        target.Material.UvOffset = cell * new Vector2(colNumber + frame % colCount, rowCount - 1 - rowNumber - frame / colCount);
        target.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (!showEffect)
        {
            return;
        }

        // At 0.02 seconds a frame this is 6 degrees: the two glows turn against each other by that
        // much and the patch turns by 12.
        var turn = Speed * Time.Delta;
        Turn(glowRight, turn);
        Turn(glowLeft, -turn);
        Turn(Yellow_Patch, -2 * turn);
        if (startBlurEffect)
        {
            SetSpriteAnimation(BlurGrid, BlurGrid, 0, 0, BlurGrid * BlurGrid, BlurFramesPerSecond, BlurEffect);
        }
    }

    private static void Turn(Renderer sheet, float degrees) => sheet.Node.LocalRotation *= Rotations.Euler(0, degrees, 0);

    private static MeshRenderer AddSheet(Node root, string name, int order, float size)
    {
        // The order serves as height and as drawing order: 0 is the lowest sheet and 4, the badge,
        // lies on top, all beneath the camera at height 10.
        var sheet = new Node(name, root) { Layer = Layer, LocalPosition = Vector3.UnitY * order, LocalScale = new Vector3(size) };
        // Each sheet needs a material of its own, because textures and the blur's UV cell are set
        // on one sheet without touching the others.
        var material = new Material(name) { Shading = Shading.Unlit, Blending = Blending.Transparent, Order = order };
        return sheet.Add(new MeshRenderer { Mesh = Mesh.FloorQuad, Material = material, Enabled = false });
    }

    private void Show(bool shown)
    {
        showEffect = startBlurEffect = effectCamera.Enabled = shown;
        glowRight.Enabled = glowLeft.Enabled = Yellow_Patch.Enabled = EffectType.Enabled = shown;
    }

    private void EndEffect()
    {
        resetEffectVariables();
        // Reads curentEffet, which resetEffectVariables leaves alone, so it must be cleared only
        // after this check.
        if (Effects.IsRunScore(curentEffet))
        {
            MatchView.Play.setCurrentInGameStateTo(INGAME_STATES.SHOW_PITCH);
        }

        curentEffet = EFFECTS.NONE;
    }
}
