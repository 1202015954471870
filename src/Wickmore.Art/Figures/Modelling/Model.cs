/*
 * Pairs one sculpting recipe with two meshes and catalogues the people and gear built that way.
 * The recipe is handed a sculptor marked near or far, and the modelling methods read that mark to
 * drop detail. Dressed people share a neck, clothes and shoes and differ in the gear added
 * afterwards, while bats and elbow guards are models of their own for each side.
 */
namespace Wickmore.Art.Figures;

/// <summary>Something modelled on the shared skeleton, with a mesh for close-ups and one for the deep.</summary>
internal sealed class Model(string name, Action<Sculptor> sculpt)
{
    public static Model Head { get; } = new("Head", HeadModel.Man);

    /// <summary>
    /// Static initialisers run in the order written, so this must stay above Cheerleader, which
    /// copies it into Face. Below it, Face would receive null and fall back to the man's head.
    /// </summary>
    public static Model WomansHead { get; } = new("Woman's head", HeadModel.Woman);

    public static Model Batsman { get; } = Clothed("Batsman", longSleeves: false, sculptor =>
    {
        Headgear.Helmet(sculptor);
        Protection.Pads(sculptor, tall: true);
        Protection.BattingGloves(sculptor);
    });

    /// <summary>
    /// The gloves bring their own hands, so BareHands is not called here.
    /// </summary>
    public static Model Keeper { get; } = Clothed("Keeper", longSleeves: true, sculptor =>
    {
        Headgear.Cap(sculptor);
        Protection.Pads(sculptor, tall: false);
        Protection.KeepingGloves(sculptor);
    });

    public static Model Fielder { get; } = Clothed("Fielder", longSleeves: false, sculptor =>
    {
        Headgear.Cap(sculptor);
        BodyModel.BareHands(sculptor);
    });

    public static Model Bowler { get; } = Clothed("Bowler", longSleeves: false, BodyModel.BareHands);

    public static Model Umpire { get; } = Clothed("Umpire", longSleeves: true, sculptor =>
    {
        Headgear.SunHat(sculptor);
        BodyModel.BareHands(sculptor);
    });

    /// <summary>
    /// She skips Clothed, which would add the shirt, trousers and sleeves, and so has to ask for
    /// the neck herself.
    /// </summary>
    public static Model Cheerleader { get; } = new("Cheerleader", sculptor =>
    {
        BodyModel.Neck(sculptor);
        CheerleaderModel.Model(sculptor);
    })
    { Face = WomansHead };

    /// <summary>By side of the body.</summary>
    public static IReadOnlyList<Model> Bats { get; } = EachSide("Bat", BatModel.Model);

    /// <inheritdoc cref="Bats"/>
    public static IReadOnlyList<Model> ElbowGuards { get; } = EachSide("Elbow guard", Protection.ElbowGuard);

    /// <summary>The head that goes on this body.</summary>
    public Model Face { get => field ?? Head; private init; }

    public Mesh Near { get; } = new(name, mesh => sculpt(new Sculptor(mesh, near: true)));

    public Mesh Far { get; } = new(name + " (far)", mesh => sculpt(new Sculptor(mesh, near: false)));

    /// <summary>
    /// The left model is at index 0 and the right at index 1.
    /// </summary>
    private static Model[] EachSide(string name, Action<Sculptor, int> sculpt) =>
        [new(name + " (left)", sculptor => sculpt(sculptor, Bone.Left)),
            new(name + " (right)", sculptor => sculpt(sculptor, Bone.Right))];

    /// <summary>
    /// Gear comes last and must include something for the hands, since nothing before it makes any.
    /// </summary>
    private static Model Clothed(string name, bool longSleeves, Action<Sculptor> gear) => new(name, sculptor =>
    {
        BodyModel.Neck(sculptor);
        BodyModel.Clothed(sculptor, longSleeves);
        BodyModel.Shoes(sculptor);
        gear(sculptor);
    });
}
