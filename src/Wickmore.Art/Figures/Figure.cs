namespace Wickmore.Art.Figures;

/// <summary>A dressed, posable person on the shared skeleton. Its node faces +z with the feet at its origin.</summary>
public class Figure : Component
{
    /// <summary>The material slots of <see cref="Body"/>.</summary>
    public const int SkinSlot = 0;
    public const int JerseySlot = 1;
    public const int KitSlot = 2;

    public Rig Rig { get; private set; } = null!;

    /// <summary>A figure that only acts out a set piece has a <see cref="ClipPlayer"/> instead.</summary>
    public Animator Animator => field ??= Node.Require<Animator>();

    public SkinnedMeshRenderer Body { get; private set; } = null!;

    public SkinnedMeshRenderer Face { get; private set; } = null!;

    public Node HandLeft { get; private set; } = null!;

    public Node HandRight { get; private set; } = null!;

    /// <summary>A ball in whichever hand the clip holds it. It starts hidden, and keeps its place while it is.</summary>
    public Node HandBall { get; private set; } = null!;

    /// <summary>The node that the bones are measured from.</summary>
    private protected Node Origin { get; private set; } = null!;

    public virtual void Wear(Outfit outfit) =>
        (Body.Materials[JerseySlot], Body.Materials[KitSlot]) = (outfit.Jersey, outfit.Kit);

    public void Wear(Complexion look) => Face.Material = Body.Materials[SkinSlot] = Wardrobe.Skin(look);

    internal virtual void Assemble(Model model, IMotion firstMotion, Node origin)
    {
        Origin = origin;
        Rig = new Rig(Anatomy.Skeleton, firstMotion);
        Body = AddPart("Body", model);
        Face = AddPart("Face", model.Face);
        HandLeft = Rig.Follow("Left hand", origin, Bone.Hand + Bone.Left, -Vector3.UnitY * Anatomy.WristToPalm);
        HandRight = Rig.Follow("Right hand", origin, Bone.Hand + Bone.Right, -Vector3.UnitY * Anatomy.WristToPalm);
        HandBall = AddHiddenBall("Ball in hand", Bone.Ball, Vector3.Zero);
    }

    private protected SkinnedMeshRenderer AddPart(string name, Model model) => new Node(name, Origin).Add(new SkinnedMeshRenderer
    {
        Mesh = model.Near,
        FarMesh = model.Far,
        Pose = Rig,
        Materials = new Material?[KitSlot + 1],
        CastsShadow = true,
    });

    private protected Node AddHiddenBall(string name, int bone, Vector3 offset)
    {
        var holder = Rig.Follow(name, Origin, bone, offset);
        holder.SetActive(false);
        Props.AddBall(holder);
        return holder;
    }
}
