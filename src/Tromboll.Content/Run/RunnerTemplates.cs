using Tromboll.Content.Art;
using Tromboll.Content.Cast;
using Tromboll.Content.Props.Crowd;
using Tromboll.Content.Run.Abilities;

namespace Tromboll.Content.Run;

/// <summary>The characters as they run, and the invisible one that stands on the leader's cell.</summary>
public static class RunnerTemplates
{
    /// <summary>
    /// A lane change is a diagonal step, which passes half a cell from the obstacle it dodges. With that at most 0.6 wide,
    /// a leader 0.3 wide clears it by 0.05.
    /// </summary>
    private const float LeaderWidth = 0.3f;

    /// <summary>Across the clean-up volume at a range of 1: it then reaches three cells ahead.</summary>
    private const float CleanupDiameter = 6;

    private static readonly Material Hurt = CharacterLooks.Hurt();

    private static readonly ParticleEffect Stuffing = new()
    {
        Burst = 26,
        Radius = 0.3f,
        Speed = (1.5f, 3.5f),
        Drag = 4,
        Gravity = -1,
        Lifetime = (0.6f, 0.95f),
        Size = (0.3f, 0.6f),
        Spin = (-90, 90),
        Sprite = ParticleSprites.Puff,
        Colors = [Color.White, Palette.Cream, Palette.Blush],
    };

    public static IReadOnlyList<Template> Characters { get; } =
        [.. CharacterTemplates.All.Select((model, index) => new Template(model.Name, () => Runner(model, index + 1)))];

    public static Template VirtualCharacter { get; } = new(Tags.VirtualCharacter, () => RunRig.Tagged(Tags.VirtualCharacter)
        .WithChildren(
            RunRig.Tagged(Tags.CharacterCollider)
                .With(new BoxTrigger { Size = new Vector3(LeaderWidth, 1, LeaderWidth), Center = Vector3.UnitY / 2 }),
            RunRig.Tagged(Tags.BoardCleanupOnDeathCollider)
                .With(new BoxTrigger { Size = new Vector3(CleanupDiameter) }).Inactive().As(out var cleanup),
            AbilityTemplates.Controller(),
            Audience.Cheer(),
            new SceneObject("DeathEffect").At(0, 0.55f, 0).With(new ParticleEmitter(Stuffing)).Inactive().As(out var puff))
        .With(
            new InGameCharacterScript { CharacterId = InGameCharacterScript.VirtualCharacterId },
            new BoardCleanupOnDeath { growingBoardCleanupOnDeath = cleanup },
            new SimulateDeath { deathEffect = puff }));

    private static SceneObject Runner(Template model, int characterId)
    {
        var skin = model.Build();
        var rig = skin.FindInTree<PlushRig>()!;
        rig.Object.Add(new DanceDJ { allDancesAnimationClip = rig.DanceClips, stumbleAnimationClip = rig.StumbleClip });
        foreach (var renderer in skin.AllInTree<MeshRenderer>()
            .ToArray()) renderer.Object.Add(new HurtMaterialControl { hurtMaterial = Hurt });

        return new SceneObject().WithChildren(skin, RangeIndicators.Controller())
            .With(new InGameCharacterScript { CharacterId = characterId, Skin = skin });
    }
}
