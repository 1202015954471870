/*
 * Holds the fixed list of cricket facts that GUIManager exposes as LoadingTips_msg and draws on
 * the loading screen. GUIManager starts at a random entry whenever the loading panel is shown or
 * hidden, and displayMessage then steps through the list in order.
 */
namespace Wickmore.Game.Presentation;

/// <summary>Something to read while the ground is made ready.</summary>
internal static class LoadingTips
{
    /// <summary>
    /// Order matters only to displayMessage, which wraps by the list's length: with these 30
    /// entries, index 29 is followed by 0. Entries can be added or removed without touching other
    /// code, because the length is read each time, but at least one must remain, or the remainder
    /// in displayMessage would divide by zero. Each text is drawn in a label 735 wide and 200 high
    /// at size 25, so a new one has to fit there.
    /// </summary>
    public static readonly string[] All =
    [
        "A cricket pitch is 22 yards long: exactly one surveyor's chain.",
        "The stumps stand 28 inches tall, and the three together are 9 inches wide.",
        "A new ball weighs between five and a half and five and three-quarter ounces.",
        "A bat may be no wider than four and a quarter inches.",
        "The blade of a bat is willow, and its handle is cane.",
        "A maiden is an over in which the bowler concedes no runs.",
        "Three wickets with three balls in a row make a hat-trick.",
        "A batsman out for nought has made a duck; out first ball, a golden duck.",
        "A yorker pitches right at the batsman's feet.",
        "A bouncer pitches short and climbs toward the batsman's head.",
        "A good length leaves the batsman unsure whether to go forward or back.",
        "A wide costs a run, and the ball must be bowled again.",
        "On a free hit the batsman can be neither bowled nor caught.",
        "Byes are runs taken when the ball has touched neither bat nor body.",
        "Leg byes count for the side, but not for the batsman.",
        "No bowler may bowl two overs in a row.",
        "The batsmen change ends each time they run an odd number of runs.",
        "A strike rate is the runs a batsman scores for every hundred balls he faces.",
        "A bowler's economy is the runs he concedes in an average over.",
        "The umpire signals a six by raising both arms above his head.",
        "The umpire signals a four by sweeping one arm across his chest.",
        "The wicket-keeper is the only fielder allowed to wear gloves.",
        "The crease line belongs to the umpire: a bat on the line is not home.",
        "A googly looks like a leg break, but turns the other way.",
        "Cow corner is the stretch of boundary between deep midwicket and long-on.",
        "The off side is the half of the field that the batsman faces in his stance.",
        "A ball that clears the rope on the full scores six; if it bounces first, four.",
        "Overs have had four, five and eight balls; today they all have six.",
        "The first Test match was played in Melbourne in 1877.",
        "A score of 111 is called a Nelson, and is thought to be unlucky.",
    ];
}
