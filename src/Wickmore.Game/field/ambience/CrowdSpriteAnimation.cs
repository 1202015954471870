namespace Wickmore.Game.Field;

/// <summary>Steps all the spectators below its node through the frames of one sprite sheet.</summary>
public sealed class CrowdSpriteAnimation : SpriteAnimation
{
    public required Material m_SourceMaterial;

    protected override Material TakeSheet()
    {
        Material sheet = m_SourceMaterial.Copy();
        foreach (Renderer block in Node.GetAllInChildren<Renderer>())
        {
            block.Material = sheet;
        }

        return sheet;
    }

    protected override void UpdateSpriteOffset()
    {
        Vector2 next = m_Offset + m_Tiling;
        Sheet.UvOffset = m_Offset = new Vector2(next.X >= 1f ? 0f : next.X, next.Y >= 1f ? 0f : next.Y);
    }
}
