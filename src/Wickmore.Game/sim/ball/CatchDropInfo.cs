namespace Wickmore.Game.Sim;

/// <summary>The constants that make a dropped catch likelier with every chance since the last one went down.</summary>
public sealed class CatchDropInfo
{
    /// <summary>How fast the likelihood grows with each chance.</summary>
    public float m_Const1;

    /// <summary>How many chances the growth is held back by.</summary>
    public float m_Const2;

    /// <summary>Likelihood added once <see cref="m_MaxCatches"/> catches have been held in the innings.</summary>
    public float m_Const3;

    public int m_MaxCatches;
}
