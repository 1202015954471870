/*
 * Shows a stamp that rushes towards a camera of its own. Build prepares the hidden stage and
 * DisplayEffect activates it; OnEnable then sets the stamp far off and starts the timer that
 * raises isshowStamp. Meanwhile OnFrame closes the distance.
 */
namespace Wickmore.Game.Presentation;

/// <summary>The stamp of a completed challenge, which comes down on the picture from far off.</summary>
public sealed class ChallengesEffects : Component
{
    private const float StartDistance = 15;
    private const float Closing = 3.5f;
    private const float SecondsToLand = 1.5f;

    public static ChallengesEffects SharedInstance { get; private set; } = null!;

    public required Node AwesomeText { get; init; }

    public bool isshowStamp { get; private set; }

    /// <summary>The stamp has a stage of its own beneath the ground, and stays hidden until it is displayed.</summary>
    public static ChallengesEffects Build(Node parent)
    {
        var root = new Node(nameof(ChallengesEffects), parent) { Position = new Vector3(0, -4000, 0) };
        // Hidden before the component is added, so that OnEnable and its timer wait for
        // DisplayEffect.
        root.SetActive(false);
        new Node("StampCamera", root) { LocalPosition = new Vector3(0, 0, -2) }
            .Add(new Camera { Depth = 51, Far = 50, Background = null, Layers = LayerMask.Only(EffectHandler.Layer) });

        var ink = new Material { Shading = Shading.Unlit, Blending = Blending.Transparent, Texture = EffectPictures.Stamp };
        var plane = new Node("AwesomePlane", root) { Layer = EffectHandler.Layer, LocalEulerAngles = new Vector3(0, 0, 8) };
        plane.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = ink });
        return SharedInstance = root.Add(new ChallengesEffects { AwesomeText = plane });
    }

    public void DisplayEffect() => Node.SetActive(true);

    public void ShowStamp() => isshowStamp = true;

    protected override void OnEnable()
    {
        After(SecondsToLand, ShowStamp);
        AwesomeText.Position = AwesomeText.Position with { Z = StartDistance };
    }

    /// <summary>
    /// Covers a share of the remaining way each frame, so the stamp slows as it nears. At 0.02
    /// seconds a frame the share is 0.07: 15 becomes 13.95, then about 12.97, and after 1.5 seconds
    /// less than 0.1 is left.
    /// </summary>
    protected override void OnFrame() =>
        AwesomeText.Position = AwesomeText.Position with { Z = Maths.Lerp(AwesomeText.Position.Z, 0, Closing * Time.Delta) };
}
