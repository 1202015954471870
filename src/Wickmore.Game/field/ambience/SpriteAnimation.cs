namespace Wickmore.Game.Field;

/// <summary>Creeps a banner's picture upward, a small part of a row at a time.</summary>
public class SpriteAnimation : Component
{
    /// <summary>Seconds between two steps of the picture.</summary>
    public float _SwitchSpeedInSeconds = 0.25f;

    /// <summary>Pictures down the sheet.</summary>
    public int _NumRows = 1;

    /// <summary>Pictures across the sheet.</summary>
    public int _NumColumns = 1;

    public Vector2 m_Offset;
    public Vector2 m_Tiling = Vector2.One;

    protected Material Sheet { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (TakeSheet() is { } sheet)
        {
            Sheet = sheet;
            Sheet.UvScale = m_Tiling = new Vector2(1f / _NumColumns, 1f / _NumRows);
            Every(0f, _SwitchSpeedInSeconds, UpdateSpriteOffset);
        }
    }

    /// <summary>The material to animate, which nothing else may share.</summary>
    protected virtual Material? TakeSheet() => Node.Get<Renderer>()?.OwnMaterial();

    protected virtual void UpdateSpriteOffset()
    {
        m_Offset = m_Tiling * Time.Delta;
        if (m_Offset.Y >= 1f / _NumRows)
        {
            m_Offset = Vector2.Zero;
        }

        Sheet.UvOffset += new Vector2(0f, m_Offset.Y);
    }
}
