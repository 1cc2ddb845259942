/*
 * Closes a session with its score, the player's rank and a pop-up for a new rank. Build reads once
 * whether the session was won and picks colours, heading, trophy, confetti and the team's mood
 * from that. The widgets for the numbers go to TotalGlowmerScript, which also gets the delays and
 * the animator. That animator's LevelUp switch shows and hides the pop-up.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Screens.Session.Results;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Screens.Results;

/// <summary>The total of a session: the team under a trophy, the score, the rank's bar and the pop-up for a new rank.</summary>
public static class SessionTotalScene
{
    /// <summary>
    /// The pairs are radius and height. The profile starts at 0.6, on top of the base, and its last
    /// pair matches the ring's radius and height at the rim, so the two must change together.
    /// </summary>
    private static readonly ScreenLazy<Mesh> Trophy = new(() => Shapes.Group(
        Cylinder(0.45f, 0.6f, Palette.Grape, rounding: 0.06f),
        SmoothLathe(Palette.Gold,
            (0.34f, 0.6f), (0.12f, 0.78f), (0.1f, 1.05f), (0.4f, 1.3f), (0.52f, 1.7f), (0.55f, 1.95f)).TwoSided(),
        Torus(0.55f, 0.045f, Palette.Gold).At(0, 1.95f, 0),
        Arc(0.24f, 0.045f, 230, Palette.Gold).Rolled(-100).At(0.57f, 1.6f, 0).Mirrored(),
        Pillow(Outline.Star(0.2f).Rounded(0.04f), 0.1f, Palette.Berry).At(0, 1.66f, 0.53f)).Detail(2).ToMesh());

    public static void Build(Scene scene)
    {
        // Made before the script because the animator's callback captures both this and the card.
        // The card is filled after the script, whose widgets it holds.
        var popUp = Group(Dimmer(), Celebration.Confetti()).Modal().Inactive();
        var card = Card().Wide(940).Padded(new Insets(64, 100, 64, 64)).At(0, -24);
        var bar = Bar(out var fill, out var experience, width: 620).High(64);
        // Initializers run from top to bottom, so an entry with an out variable, such as the star
        // that yields the rank, must come before the entry that uses it.
        var script = new TotalGlowmerScript
        {
            ThisRunPoints = Title().Set(points => points.FontSize = 130).Tinted(Palette.Sun),
            YourBestRunPanel = ValueRow("YourBestRunKey", out var best, Icons.Trophy),
            YourBestRunPoints = best,
            LevelPlayerStar = StarBadge(out var rank, 160),
            LevelPlayer = rank,
            Mask = fill,
            ExpAcumulation = experience,
            LevelUpLevel = NewRank(out var star),
            LevelUpSubtitle = Subheading(),
            PopUpCoins = Well(Icon(Icons.Coin, 84), Heading().Tinted(Palette.Sun).As(out var coins)).PopsIn(),
            CoinsReward = coins,
            PopUpCharacter = Well(Icon(Icons.Team, 84), Text().As(out var members)).PopsIn(0.15f),
            CharacterReward = members,
            continueButton = Celebration.ContinueButton(),
            claimButton = Celebration.ContinueButton("ClaimKey", Palette.Sun),
            ProgressBarStartDelay = 1,
            ProgressBarAnimationTime = 0.9f,
            RewardsLevelUpDelay = 0.4f,
            ClaimAnimator = new Animator().Switch(TotalGlowmerScript.LevelUp, 0.3f, amount =>
            {
                (popUp.Active, popUp.Alpha) = (amount > 0, amount);
                // One amount drives both the fade of the group and the pop of the card. At 0 the
                // group is also made inactive, so the dimmer and the modal go with it.
                card.ShowPopped(amount);
            }),
        };

        card.WithChildren(Ribbon(Heading("LevelUpTitleKey")).Pinned(Anchor.Top, 0, 66), star, script.LevelUpSubtitle,
            Row(script.PopUpCoins, script.PopUpCharacter).High(130), script.claimButton.OnClick(script.ClaimAction));

        // Taken once, while the scene is built; a later change would not alter the screen.
        var isWon = !GameManager.Instance.SessionController.SessionGameOver;
        var prize = Celebration.Model3D(Trophy.Value).At(0, 0, -0.55f);
        prize.Active = isWon;
        var stage = Celebration.TeamStage(800, out var troupe, prize);
        // Must follow TeamStage, which puts the members under the troupe.
        if (!isWon) Celebration.Sadden(troupe);
        scene.Add(Screen(isWon ? Colourway.Mint : Colourway.Night,
            Celebration.Confetti().Set(confetti => confetti.Active = isWon),
            Body(Row(stage, Card(
                Subheading("ThisRunKey"),
                Row(Icon(Icons.Glowmer, 130).Pulsing(), script.ThisRunPoints),
                script.YourBestRunPanel,
                Well(script.LevelPlayerStar, Column(Text("YourRankKey"), bar).Spaced(8))).Stretched().Wide(940)).Spaced(40)),
            Header(Heading(isWon ? "TotalWonTitleKey" : "TotalLostTitleKey")),
            Footer(script.continueButton.OnClick(script.ContinueAction)),
            popUp.WithChildren(card)).With(script.ClaimAnimator, script));
    }

    /// <summary>
    /// The label goes to the script, which writes the rank, and the whole star goes out to be
    /// placed on the card.
    /// </summary>
    private static Label NewRank(out Widget star)
    {
        star = Box(280, 280, Sunburst(480, Palette.Sun), StarBadge(out var number, 280).Swaying(6));
        return number;
    }
}
