/*
 * Pairs each video address with the function that makes its clip, and registers the pairs with the
 * asset catalogue. Register hands over the functions without calling them, and Addresses reads
 * only the first half of each pair, so neither films anything by itself.
 */
using Tromboll.Content.Clips.Endings;
using Tromboll.Content.Clips.Lessons;
using static Tromboll.Game.Run.Abilities.AbilitiesController;

namespace Tromboll.Content.Clips;

/// <summary>Gives the clips the addresses at which the screens look for them.</summary>
public static class ClipContent
{
    /// <summary>
    /// Abilities follow the keys of the icon table, so a new icon brings an address with it. Its
    /// key must also be a LastAbility name: Enum.Parse throws on any other, though not until that
    /// clip's function is called.
    /// </summary>
    private static readonly (string Address, Func<VideoClip> Film)[] All =
    [
        ($"Videos/Tutorials/{SceneNames.LocomotionTutorial}Video", TutorialClips.Locomotion),
        ($"Videos/Tutorials/{SceneNames.CharactersTutorial}Video", TutorialClips.Characters),
        .. Art.Kit.Icons.Abilities.Keys.Select(ability => ($"Videos/Abilities/{ability}clip",
            new Func<VideoClip>(() => AbilityClips.Of(Enum.Parse<LastAbility>(ability))))),
        ("Videos/Endings/EndingAAnimation", OverTheMoon.Film),
        ("Videos/Endings/EndingBAnimation", SweetDreams.Film),
        ("Videos/Endings/EndingCAnimation", FairWinds.Film),
        ("Videos/Endings/EndingDAnimation", SnowedIn.Film),
        ("Videos/Endings/EndingEAnimation", BrightLights.Film),
    ];

    public static IEnumerable<string> Addresses => All.Select(clip => clip.Address);

    public static void Register(AssetCatalog assets)
    {
        foreach (var (address, film) in All) assets.Register(address, film);
    }
}
