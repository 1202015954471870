/*
 * Checks how cricketers and umpires are dressed: that each side and skin has its assets, that
 * renderers follow their players as roles change, and that a skin tone stays on its own renderers.
 * The match test reads players from the manager and looks at what MaterialChecker holds for them.
 * Textures and materials are compared by name, so the enum names have to match the asset names.
 */
using Wickmore.Art.Figures;
using Wickmore.Engine.Rendering;
using Wickmore.Game.Field;
using Wickmore.Game.Foundation;
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using Wickmore.Playtest.Matches;

namespace Wickmore.Game.Tests.Presentation;

public sealed class DressingTests
{
    [Fact]
    public void Every_side_has_a_jersey_and_a_kit_and_every_skin_a_material() => OwnProcess.Run(() =>
    {
        Wardrobe.Register();
        foreach (var side in Enum.GetValues<eTeam>().Where(side => side != eTeam.NONE))
        {
            // The enum's order picks the folder: values below CHENNAI are looked for in ICC_Teams,
            // CHENNAI and later ones in IPL_Teams. A new team must be placed on the right side of
            // it.
            var folder = $"TEXTURES/CricketTeamTextures/{(side < eTeam.CHENNAI ? "ICC" : "IPL")}_Teams";
            Assert.NotNull(Resources.Picture($"{folder}/Jersey/{side}"));
            Assert.NotNull(Resources.Picture($"{folder}/Kit/{side}_KIT"));
        }

        Assert.All(Enum.GetNames<eCharacterSkin>(), skin =>
            Assert.NotNull(Resources.Asset<Material>("Materials/Player_Skins_Materials/" + skin)));
    });

    [Fact]
    public void Models_keep_the_look_of_their_players_as_ends_and_bowlers_change() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        match.Start(new MatchPlan { PlayMode = ePlayMode.BAT_ONLY, Family = eTournament.IPL });
        var (manager, dresser, keeper) = (ScriptedMatch.Manager, MaterialChecker.Instance, WicketKeeper.SharedInstance);
        Assert.Equal(manager.playerTeamIndex.ToString(), dresser.runnerMaterial.Texture!.Name);
        Assert.Equal(manager.opponentTeamIndex.ToString(), dresser.filderMaterial.Texture!.Name);
        Assert.Equal("IPL_UMPIRE", dresser.umpireMaterial.Texture!.Name);

        match.Bowl("1");
        AssertWears(manager.PlayerTeam[manager.BatsManIndex], dresser.playerRenderer, dresser.playerFaceRenderer);
        AssertWears(manager.PlayerTeam[manager.RunnerIndex], dresser.runnerRenderer, dresser.runnerFaceRenderer);

        // Noted before the changes, which overwrite the indices of the keeper and the fielder.
        var (bowler, wasKeeping, wasFielding) =
            (manager.BowlerIndex, keeper.iPlayerIndex, ScriptedMatch.Match.Fielders[3].iPlayerIndex);
        dresser.OnBowlerChanged(bowler, wasKeeping);
        // The old bowler takes the place the new one leaves. First the bowler goes behind the
        // stumps and the keeper bowls; then the keeper goes to fielder 3's place and that fielder
        // bowls.
        dresser.OnBowlerChanged(wasKeeping, wasFielding);
        Assert.Equal((bowler, wasKeeping), (keeper.iPlayerIndex, ScriptedMatch.Match.Fielders[3].iPlayerIndex));
        AssertWears(manager.OpponentTeam[bowler], dresser.wicketkeeperRenderer, dresser.wicketkeeperFaceRenderer);
        AssertWears(manager.OpponentTeam[wasKeeping], dresser.fielderRenderers[3], dresser.fielderFaceRenderers[3]);
        AssertWears(manager.OpponentTeam[wasFielding], dresser.bowlerFielderRenderer, dresser.bowlerFielderFaceRenderer);
    });

    [Fact]
    public void A_skin_tone_tints_only_its_own_renderers() => OwnProcess.Run(() =>
    {
        var (tinted, other) = (Cricketers.Bowler(new Node("One")), Cricketers.Bowler(new Node("Other")));
        var tone = Color.Hex(0x8B5B3B);
        tinted.Node.Add(new SkinToneChnage { SkintoneMat = [tinted.Face], SkinTone = [tone] });
        // The added component gets one step of the loop to run before the materials are read.
        GameLoop.Step();
        Assert.Equal(tone.ToVector4(), tinted.Face.Material!.Values.GetVector("_SkinColor"));
        // Both bowlers are built the same way, so a material shared between them would show the
        // tint here too.
        Assert.False(other.Face.Material!.Values.Has("_SkinColor"));
    });

    private static void AssertWears(Player_Details player, Renderer body, Renderer face) =>
        Assert.All([body, face], renderer => Assert.Equal(player.CharacterSkin.ToString(), renderer.Material!.Name));
}
