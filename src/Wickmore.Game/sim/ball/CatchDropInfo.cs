namespace Wickmore.Game.Sim;

/// <summary>
/// The constants, carried in each row of "FielderAIData.txt", that make a dropped catch likelier with every chance since
/// the last one went down. The chance of a drop, from 0 to 1, is 3 x 1.2 ^ (m_Const1 x (chances - m_Const2)), plus
/// m_Const3 once m_MaxCatches have been held.
/// </summary>
public sealed class CatchDropInfo
{
    /// <summary>How fast the likelihood grows: the power of 1.2 gained with each chance. No unit.</summary>
    public float m_Const1;

    /// <summary>How many chances the growth is held back by, in chances.</summary>
    public float m_Const2;

    /// <summary>The chance, from 0 to 1, added once <see cref="m_MaxCatches"/> catches have been held in the innings.</summary>
    public float m_Const3;

    /// <summary>Catches held in the innings after which <see cref="m_Const3"/> is added.</summary>
    public int m_MaxCatches;
}
