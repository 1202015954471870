using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>A gift from the studio, with its two pictures.</summary>
public sealed class Reward
{
    public Texture? textureReward;
    public Texture? textureNPCImage;
}

/// <summary>Holds the studio's gifts to the player. No service of this game fills it.</summary>
public sealed class Inbox
{
    public static Inbox Instance { get; } = new();

    public List<Reward> ServerRewards { get; } = [];

    public List<Reward> LocalRewards { get; } = [];

    public void DestroyRewardListImages()
    {
        foreach (var reward in ServerRewards.Concat(LocalRewards))
        {
            reward.textureReward = reward.textureNPCImage = null;
        }

        Debug.Log("InbosSystem.DestroyRewardListImages->>Successfully Deleted Reward Images from Reward List");
    }
}
