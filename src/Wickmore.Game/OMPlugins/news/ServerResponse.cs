namespace OMPlugins.NewsFeedPlugin;

/// <summary>The news-feed server's decoded answer: the feeds that are new or changed, and the ids of those withdrawn.</summary>
public sealed class ServerResponse
{
    public bool isError;
    public int errorCode;
    public string status = "";
    public string errorMsg = "";
    public List<NewsFeed?> newsFeeds = [];
    public List<int> deletedNewsFeed = [];

    public override string ToString() => OMJsonHelper.Serialize(this) ?? "";
}
