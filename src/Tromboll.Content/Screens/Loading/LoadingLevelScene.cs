/*
 * Builds the screen shown while a level loads: a line of dancers, a tip, and a footer with a
 * loading sign and a start button, both handed to LoadingLevelScript.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Game.Screens.Session.Loading;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Loading;

/// <summary>The team warms up over a card of tips.</summary>
public static class LoadingLevelScene
{
    /// <summary>
    /// The ids given to the script run from 1 to 12, both included.
    /// </summary>
    private const int TipCount = 12;

    public static void Build(Scene scene)
    {
        // The pattern matches only a team with at least one member. With no team or an empty one,
        // the first three unlocked characters dance, or fewer if fewer are unlocked.
        var team = GameManager.Instance.SessionController.SelectedTeam?.TeamCharacters is [_, ..] members
            ? members
            : [.. PlayerStatus.CurrentProgress.GetUnlockedCharacters().Take(3)];
        // The array matters: a lazy sequence would make new dancers when the loop below walks it,
        // and those on the screen would stay undressed.
        var dancers = team.Select(member => Dancers.Of(member.CharacterId, member.SessionDead ? Moods.Downcast : Dances.March))
            .ToArray();

        var screen = Screen(Colourway.Sun,
            Sunburst(1900, Palette.Cream.WithAlpha(0.5f)).At(0, 110),
            Header(Heading("LoadingLevelTitleKey")),
            Body(Column(
                Dancers.Line(1800, 500, dancers),
                Card(Row(Icon(Icons.Bulb, 120).Swaying(6), Paragraph(size: 38).Sized(1080, 130).As(out var tip))))),
            Footer(
                Row(Icon(Icons.Note, 64).Bobbing(8, 0.55f), Caption("LoadingKey")).As(out var loading),
                Button("LoadingStartKey", icon: Icons.Play).Hinted(Hints.Submit).PopsIn().As(out var start)));

        var script = screen.Add(new LoadingLevelScript
        {
            Button = start,
            LoadingContainer = loading,
            HintText = tip,
            ValidTipIds = [.. Enumerable.Range(1, TipCount)],
        });
        start.OnClick(script.DefaultAction);
        // Dancers were made in the team's order, so pairing by position gives each its own member.
        foreach (var (dancer, member) in dancers.Zip(team)) dancer.Get<CharacterCosmeticScript>().SetupCharacter(member);
        scene.Add(screen);
    }
}
