namespace Wickmore.Game.Presentation;

/// <summary>Gives a single model, such as a captain at the toss, the skin of the player it stands for.</summary>
public sealed class SkinMaterialChecker : Component
{
    public required Renderer playerRenderer;
    public required Renderer playerFaceRenderer;

    public static SkinMaterialChecker For(Figure figure)
    {
        Wardrobe.Register();
        return new() { playerRenderer = figure.Body, playerFaceRenderer = figure.Face };
    }

    public void SetSkinMaterials(Player_Details details) =>
        MaterialChecker.ChangeSkinMaterial(details, playerRenderer, playerFaceRenderer);
}
