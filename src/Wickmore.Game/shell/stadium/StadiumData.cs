/*
 * Ties the table in StadiumData.txt to the bounds in OutsideNumbers. Numbers yields a reading for
 * each figure of a ground and of its unlock options, and IsUsable accepts a table only if it holds
 * at least one ground.
 */
namespace Wickmore.Game.Shell;

/// <summary>Holds the table of grounds and their unlock rules.</summary>
public sealed class StadiumData() : DataFile<StadiumSaveData>("StadiumData.txt")
{
    private static readonly Bound Price = OutsideNumbers.Coins("m_Cost");

    public override IEnumerable<Reading> Numbers(StadiumSaveData record)
    {
        // OfType passes over null entries, and a null option list below counts as empty.
        foreach (var ground in record.StadiumCollection.OfType<StadiumInfo>())
        {
            yield return OutsideNumbers.Ground.For("m_Stadium").Of((int)ground.m_Stadium);
            yield return OutsideNumbers.Capacity.Of(ground.m_Capacity);
            yield return OutsideNumbers.IntroCamCount.Of(ground.m_IntroCamCount);
            foreach (var option in ground.m_UnlockType?.OfType<PurchaseInfo>() ?? [])
            {
                // m_Cost counts videos for AD and coins otherwise, so its bound depends on the
                // type.
                var cost = option.m_PurchaseType == ePurchaseType.AD ? OutsideNumbers.VideosToUnlock : Price;
                yield return cost.Of(option.m_Cost);
                yield return OutsideNumbers.MatchesUnlocked.Of(option.m_Quantity);
            }
        }
    }

    protected override bool IsUsable(StadiumSaveData record) => record.StadiumCollection.Count > 0;
}

/// <summary>The grounds, in the order in which their cards are shown.</summary>
public sealed class StadiumSaveData
{
    public List<StadiumInfo> StadiumCollection = [];
}
