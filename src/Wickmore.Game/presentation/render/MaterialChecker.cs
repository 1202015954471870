/*
 * Puts skins, jerseys and kits on the models of a match and keeps them in step as players change
 * places. Attach gathers the renderers of the built figures, and AssignTexToMat then loads the
 * strips and dresses the models. During play the On... methods move only skin materials between
 * models, using the indices held by the game manager, the fielders and the keeper. The jersey and
 * kit materials come from Wardrobe, so a new texture on one shows on each model that wears it.
 */
namespace Wickmore.Game.Presentation;

/// <summary>
/// Dresses the match: each side in its jersey and kit, and each model in the skin of the player it stands for.
/// </summary>
public sealed class MaterialChecker : Component
{
    /// <summary>
    /// The textures of these materials are replaced in place by AssignTexToMat; the material
    /// objects themselves stay the same for the life of the component.
    /// </summary>
    public readonly Material playerMaterial = Wardrobe.Player.Jersey;
    public readonly Material playerKitMaterial = Wardrobe.Player.Kit;
    public readonly Material opponentMaterial = Wardrobe.Opponent.Jersey;
    public readonly Material opponentKitMaterial = Wardrobe.Opponent.Kit;
    public readonly Material runnerMaterial = Wardrobe.NonStriker.Jersey;
    public readonly Material runnerKitMaterial = Wardrobe.NonStriker.Kit;
    public readonly Material filderMaterial = Wardrobe.Fielding.Jersey;
    public readonly Material filderKitMaterial = Wardrobe.Fielding.Kit;
    public readonly Material umpireMaterial = Wardrobe.Umpire.Jersey;

    public required Renderer playerRenderer, playerFaceRenderer;
    public required Renderer opponentRenderer, opponentFaceRenderer;
    public required Renderer runnerRenderer, runnerFaceRenderer;
    public required Renderer bowlerRenderer, bowlerFaceRenderer;
    public required Renderer bowlerFielderRenderer, bowlerFielderFaceRenderer;
    public required Renderer wicketkeeperRenderer, wicketkeeperFaceRenderer;

    /// <summary>The nine fielders, in the order of the match controller's list.</summary>
    public required Renderer[] fielderRenderers, fielderFaceRenderers;

    /// <summary>
    /// Null until Attach has run; a later Attach replaces it.
    /// </summary>
    public static MaterialChecker Instance { get; private set; } = null!;

    private static GameManager Manager => GameManager.SharedInstance;

    private static Fielder[] Fielders => InGamecontroller.SharedInstance.Fielders;

    /// <summary>Adds the component to a match scene whose players have all been built.</summary>
    public static MaterialChecker Attach(InGamecontroller controller)
    {
        Wardrobe.Register();
        var (player, opponent) = (ModelOf(controller.playerBatsMan_RH), ModelOf(controller.OpponentBatsMan_RH));
        var runner = ModelOf(Runner.SharedInstance.Node);
        var bowler = ModelOf(BowlerScript.SharedInstance.Node);
        var keeper = ModelOf(WicketKeeper.SharedInstance.Node);
        // Keeps the controller's order, which lets one index serve Fielders, fielderRenderers and
        // fielderFaceRenderers. The last figure is held apart as the bowler's fielding double: of
        // ten figures, 0 to 8 are ordinary fielders and 9 is the double.
        Figure[] fielders = [.. controller.Fielders.Select(fielder => ModelOf(fielder.Node))];
        opponent.Wear(Wardrobe.Opponent);
        return Instance = controller.Node.Add(new MaterialChecker
        {
            playerRenderer = player.Body,
            playerFaceRenderer = player.Face,
            opponentRenderer = opponent.Body,
            opponentFaceRenderer = opponent.Face,
            runnerRenderer = runner.Body,
            runnerFaceRenderer = runner.Face,
            bowlerRenderer = bowler.Body,
            bowlerFaceRenderer = bowler.Face,
            bowlerFielderRenderer = fielders[^1].Body,
            bowlerFielderFaceRenderer = fielders[^1].Face,
            wicketkeeperRenderer = keeper.Body,
            wicketkeeperFaceRenderer = keeper.Face,
            fielderRenderers = [.. fielders[..^1].Select(fielder => fielder.Body)],
            fielderFaceRenderers = [.. fielders[..^1].Select(fielder => fielder.Face)],
        });

        // Throws at once for a character without a figure, so a missing model shows up here and
        // not as a null renderer during play.
        static Figure ModelOf(Node character) =>
            character.GetInChildren<Figure>() ?? throw new InvalidOperationException($"{character} has no model to dress.");
    }

    /// <summary>
    /// Body and face receive the same material, looked up by the skin prefix plus the player's
    /// CharacterSkin. The jersey slot is not set here; Dress does that afterwards.
    /// </summary>
    public static void ChangeSkinMaterial(Player_Details details, Renderer bodyRenderer, Renderer faceRenderer) =>
        faceRenderer.Material = bodyRenderer.Material =
            Resources.Asset<Material>(Wardrobe.SkinMaterials + details.CharacterSkin);

    /// <summary>
    /// Exchanges body with body and face with face. No player index changes, so a caller that moves
    /// players must update those itself.
    /// </summary>
    public static void SwapSkinMaterial(
        Renderer bodyRenderer1, Renderer faceRenderer1, Renderer bodyRenderer2, Renderer faceRenderer2)
    {
        (bodyRenderer1.Material, bodyRenderer2.Material) = (bodyRenderer2.Material, bodyRenderer1.Material);
        (faceRenderer1.Material, faceRenderer2.Material) = (faceRenderer2.Material, faceRenderer1.Material);
    }

    /// <summary>
    /// Shuffles the array in place. Each round swaps the last of the first count entries with a
    /// picked one and then leaves it alone: with three colours, place 2 is settled first, then
    /// place 1. An empty or single-entry array is left as it is.
    /// </summary>
    public static void RandomiseColor(Color[] SkinColor)
    {
        for (var count = SkinColor.Length; count > 1; count--)
        {
            var other = Rng.Range(0, count);
            (SkinColor[count - 1], SkinColor[other]) = (SkinColor[other], SkinColor[count - 1]);
        }
    }

    /// <param name="bToss">Nobody is fielding yet, so only the two sides' strips and the umpire's are chosen.</param>
    public void AssignTexToMat(bool isPlayerBatting, bool bToss)
    {
        // CurrPlayingEvent must be set whenever isPlayingLiveEvents is true, because it is read
        // without a null check.
        var tournament = Manager.isPlayingLiveEvents ? Manager.CurrPlayingEvent!.TournamentType : Manager.m_TournamentType;
        var family = tournament == eTournament.IPL ? "IPL" : "ICC";
        LoadStrip(family, Manager.playerTeamIndex, playerMaterial, playerKitMaterial);
        LoadStrip(family, Manager.opponentTeamIndex, opponentMaterial, opponentKitMaterial);
        // Both sides' striker models are dressed from the same BatsManIndex whoever is batting, so
        // it must be a valid index in both squads.
        Dress(Manager.PlayerTeam[Manager.BatsManIndex], playerRenderer, playerFaceRenderer, playerMaterial);
        Dress(Manager.OpponentTeam[Manager.BatsManIndex], opponentRenderer, opponentFaceRenderer, opponentMaterial);
        umpireMaterial.Texture = Resources.Picture($"{Wardrobe.TeamTextures}Umpire/{family}_UMPIRE");
        if (bToss)
        {
            return;
        }

        // Read only after both LoadStrip calls, since the runner and the fielders borrow the
        // textures just loaded. When the player's side bats, the runner takes the player's strip
        // and the fielders take the opponent's.
        var playerStrip = (playerMaterial.Texture, playerKitMaterial.Texture);
        var opponentStrip = (opponentMaterial.Texture, opponentKitMaterial.Texture);
        (runnerMaterial.Texture, runnerKitMaterial.Texture) = isPlayerBatting ? playerStrip : opponentStrip;
        (filderMaterial.Texture, filderKitMaterial.Texture) = isPlayerBatting ? opponentStrip : playerStrip;
        Dress(Team(isPlayerBatting)[Manager.RunnerIndex], runnerRenderer, runnerFaceRenderer, runnerMaterial);
        DressFieldingSide(Team(!isPlayerBatting));
    }

    /// <summary>
    /// With isStrikeChanged the newcomer stands at the runner's end, so the runner's model and
    /// RunnerIndex are used; otherwise the striker's model and BatsManIndex. The manager's index
    /// must already point to the new player.
    /// </summary>
    public void OnNewBatsman(bool isPlayerBatting, bool isStrikeChanged)
    {
        var (body, face) = isStrikeChanged ? (runnerRenderer, runnerFaceRenderer) : Striker(isPlayerBatting);
        ChangeSkinMaterial(Team(isPlayerBatting)[isStrikeChanged ? Manager.RunnerIndex : Manager.BatsManIndex], body, face);
    }

    /// <summary>
    /// The models stay at their ends while the batsmen cross, so their skins are exchanged instead.
    /// A second call puts them back.
    /// </summary>
    public void OnBatsmanStrikeChange(bool isPlayerBatting)
    {
        var (body, face) = Striker(isPlayerBatting);
        SwapSkinMaterial(body, face, runnerRenderer, runnerFaceRenderer);
    }

    /// <summary>The outgoing bowler takes the place, and the squad index, of the player who comes on.</summary>
    public void OnBowlerChanged(int iPrevIndex, int iNewIndex)
    {
        // An iPrevIndex of -1 means there is no outgoing bowler to place, and an unchanged bowler
        // needs no swap.
        if (iPrevIndex == -1 || iPrevIndex == iNewIndex)
        {
            return;
        }

        var keeper = WicketKeeper.SharedInstance;
        // The search stops at fielderRenderers.Length to leave out the bowler's double, which has
        // no entry in those arrays. It gives -1 when no fielder has the new index.
        var slot = Array.FindIndex(Fielders, 0, fielderRenderers.Length, fielder => fielder.iPlayerIndex == iNewIndex);
        if (keeper.iPlayerIndex == iNewIndex)
        {
            SwapWithBowler(wicketkeeperRenderer, wicketkeeperFaceRenderer);
            keeper.iPlayerIndex = iPrevIndex;
        }
        else if (slot >= 0)
        {
            // If the bowler changes from 10 to 4 and Fielders[2] holds 4, the bowler's model takes
            // that fielder's skin, slot 2 takes the old bowler's, and its iPlayerIndex becomes 10.
            // Skipping the index update would make the next search find the wrong model.
            SwapWithBowler(fielderRenderers[slot], fielderFaceRenderers[slot]);
            Fielders[slot].iPlayerIndex = iPrevIndex;
        }
    }

    private static List<Player_Details> Team(bool players) => players ? Manager.PlayerTeam : Manager.OpponentTeam;

    /// <summary>
    /// The team's text form is part of both picture paths, so renaming a value of eTeam also
    /// changes which pictures are asked for.
    /// </summary>
    private static void LoadStrip(string family, eTeam team, Material jersey, Material kit)
    {
        jersey.Texture = Resources.Picture($"{Wardrobe.TeamTextures}{family}_Teams/Jersey/{team}");
        kit.Texture = Resources.Picture($"{Wardrobe.TeamTextures}{family}_Teams/Kit/{team}_KIT");
    }

    private static void Dress(Player_Details player, Renderer body, Renderer face, Material jersey)
    {
        // The skin goes on first, so that the jersey slot ends up holding the jersey whatever the
        // skin change did to it.
        ChangeSkinMaterial(player, body, face);
        body.Materials[Figure.JerseySlot] = jersey;
    }

    private (Renderer Body, Renderer Face) Striker(bool players) =>
        players ? (playerRenderer, playerFaceRenderer) : (opponentRenderer, opponentFaceRenderer);

    /// <summary>
    /// The fielders' and the keeper's iPlayerIndex, and the manager's BowlerIndex, must already be
    /// valid positions in this squad, as each is used directly to index the list.
    /// </summary>
    private void DressFieldingSide(List<Player_Details> team)
    {
        for (var i = 0; i < fielderRenderers.Length; i++)
        {
            Dress(team[Fielders[i].iPlayerIndex], fielderRenderers[i], fielderFaceRenderers[i], filderMaterial);
        }

        Dress(team[Manager.BowlerIndex], bowlerRenderer, bowlerFaceRenderer, filderMaterial);
        // Comes after the bowler is dressed, because it copies what the bowler wears at that
        // moment.
        CopyBowlerToFieldingFigure();
        Dress(team[WicketKeeper.SharedInstance.iPlayerIndex], wicketkeeperRenderer, wicketkeeperFaceRenderer, filderMaterial);
    }

    private void SwapWithBowler(Renderer body, Renderer face)
    {
        SwapSkinMaterial(bowlerRenderer, bowlerFaceRenderer, body, face);
        CopyBowlerToFieldingFigure();
    }

    /// <summary>
    /// The body gets a new collection of the bowler's materials, so a later change to the bowler
    /// needs another call before it shows on the double.
    /// </summary>
    private void CopyBowlerToFieldingFigure()
    {
        bowlerFielderRenderer.Materials = [.. bowlerRenderer.Materials];
        bowlerFielderFaceRenderer.Material = bowlerFaceRenderer.Material;
    }
}
