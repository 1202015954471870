/*
 * Checks the data of every side in a started game, the order in which the team card steps through
 * sides, and the refusal of spoilt team files.
 */
using Wickmore.Game.Foundation;
using Wickmore.Game.Match;

namespace Wickmore.Game.Tests.Foundation;

public sealed class TeamsTests
{
    [Fact]
    public void Every_side_has_eleven_of_its_own_a_flag_and_a_name_and_its_card_wraps_within_its_family() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver();
        game.FirstRun();
        var sides =
            Enum.GetValues<eTeam>().Where(side => side != eTeam.NONE).Select(TeamsHandler.SharedInstance.GetTeamInfo).ToList();
        Assert.All(sides, side =>
        {
            Assert.Equal(11, side!.Characters.Count);
            // Exactly three kinds of bowling must occur among the eleven, no more and no fewer.
            Assert.Equal(3, side.Characters.DistinctBy(player => player.BowlingType).Count());
            var look = DataManager.Instance.dataHandler_Obj.GetContryInfo(side.Team)!;
            Assert.True(
                look.CountryFlag is not null && Localisation.Has(look.CountryName), $"{side.Team} lacks a flag or a name.");
        });
        Assert.Distinct(sides.Select(side => side!.ShortName));
        // Names must differ across all the sides together, not just within one.
        Assert.Distinct(sides.SelectMany(side => side!.Characters).Select(player => player.CharacterName));

        // The type stays IPL for both halves, yet stepping on from NETHERLANDS must give INDIA, so
        // the side shown decides where the card wraps.
        GameManager.SharedInstance.m_TournamentType = eTournament.IPL;
        var card = TeamCard.Build(new Node("Cards"));
        card.UpdateInfo(eTeam.NETHERLANDS);
        card.OnNextTeam();
        Assert.Equal(eTeam.INDIA, card.m_Team);
        card.UpdateInfo(eTeam.CHENNAI);
        card.OnPrevTeam();
        Assert.Equal(eTeam.AHEMDABAD, card.m_Team);
    });

    /// <summary>
    /// Text that is empty, cut short, without its list or of the wrong type must give null, not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"ICCTeams": [{"Team": 0""")]
    [InlineData("""{"ICCTeams": null}""")]
    [InlineData("""{"ICCTeams": [{"Team": "first"}]}""")]
    public void A_spoilt_data_file_gives_no_record(string text) =>
        Assert.Null(SyncManager.Parse<TeamsSaveData>(text, "TeamsData.txt"));
}
