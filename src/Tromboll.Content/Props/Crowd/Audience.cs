using Tromboll.Content.Art;
using Tromboll.Content.Levels;
using Tromboll.Content.Run;
using Tromboll.Content.Sound;
using Tromboll.Content.Worlds.Staging;

namespace Tromboll.Content.Props.Crowd;

/// <summary>The crowd along the track, and its cheering.</summary>
public static class Audience
{
    private const int Groups = 24;

    /// <summary>A placard in every row would be a wall of them.</summary>
    private const int GroupsPerPlacard = 3;

    private static readonly ParticleEffect Hearts = new()
    {
        Shape = EmitterShape.Cone,
        Radius = 0.45f,
        Angle = 25,
        Speed = (1.2f, 2),
        Drag = 0.8f,
        Sway = 0.1f,
        Lifetime = (1, 1.5f),
        Size = (0.16f, 0.3f),
        Roll = (-20, 20),
        Sprite = ParticleSprites.Heart,
        Colors = [Palette.Berry, Palette.Blush, Palette.Cherry],
    };

    public static SceneObject Build(TimeOfDay time) => RunRig.Tagged(Tags.FansGenerator).With(
        new CharacterZoneController { characterZoneStartPrefab = Banners.ZoneStart },
        new FansGenerator
        {
            fansPrefabs =
                [.. Enumerable.Range(0, Groups).Select(number => new Template("Fans", () => FanGroup(number, Shade(time))))],
        });

    /// <summary>The cheering and the hearts for one character: the leader in a zone, or a dancer of the bonus round.</summary>
    public static SceneObject Cheer()
    {
        var cheering = Sounds.Clip("zone-cheer");
        var voices = new AudioSource { Clip = cheering, Output = GameMixer.Current.Effects, Loop = true, Volume = 0.6f };
        var wind = new SceneObject("Wind").At(0, 3, 0).Add(new WindZone { Radius = 3, Pull = 1 });
        var hearts = new ParticleEmitter(Hearts) { Zone = wind };
        return new SceneObject("Cheer").At(0, 0.8f, 0).WithChildren(wind.Object).With(voices, hearts,
            new VirtualCharacterCharacterZoneFX
            {
                audioSource = voices,
                zoneOkParticleSystem = hearts,
                windForParticleSystem = wind.Object,
            });
    }

    /// <summary>The crowd stands outside the floodlights, which keeps the team the brightest thing in sight.</summary>
    private static Color Shade(TimeOfDay time) => new Color(0.95f, 0.93f, 0.97f).Mix(Daylight.At(time).Scenery, 0.45f);

    /// <summary>
    /// A small fan and, in every other group, a taller one behind. The track lies toward +z; they leave the procession an
    /// aisle along the kerb.
    /// </summary>
    private static SceneObject FanGroup(int number, Color shade)
    {
        var random = new Random(number);
        var front = new Vector3(random.Between(-0.2f, 0.2f), 0, random.Between(-0.58f, -0.42f));
        var back = new Vector3(random.Between(-0.35f, 0.35f), 0, random.Between(-1.2f, -1.05f));
        SpriteRenderer? face = null;
        var banner = number % GroupsPerPlacard == 0 ? Banners.Placard(out face) : Banners.Pennant();
        var fans = new SceneObject("Members").WithChildren(
            Fans.Any(random, shade).At(front).Scaled(random.Between(0.8f, 0.95f)),
            banner.At(Vector3.Lerp(front, back, 0.5f)));
        if (number % 2 == 0) fans.AddChild(Fans.Any(random, shade).At(back).Scaled(random.Between(0.95f, 1.1f)));

        return new SceneObject().WithChildren(fans).OnLayer(RenderLayers.EnvironmentLayer)
            .With(new FansGroupController { fansGroup = fans, characterBanner = banner, characterSpriteRendererA = face });
    }
}
