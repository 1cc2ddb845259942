using Tromboll.Content.Art;
using Tromboll.Content.Cast;
using Tromboll.Content.Cast.Moves;

namespace Tromboll.Content.Run.Results;

/// <summary>Puts the leader on a drum in its model view: it cheers a won run and hangs its head over a lost one.</summary>
internal sealed class ResultsStar : LevelComponent
{
    private static readonly ScreenLazy<Mesh> Drum = new(() => PartyProps.Drum(0.5f, 0.2f, Palette.Berry).ToMesh("Drum"));

    protected override void OnFirstFrame()
    {
        if (RequireTagged<InGameCharacterController>(Tags.CharacterController)?.GetFirstCharacter() is not { } leader) return;

        var view = (ModelView)Object;
        view.Stage.Framing = new Framing { Yaw = 14, Pitch = 10, Height = 2.1f, Center = Vector3.UnitY * 0.6f };
        view.Stand.AddChild(new SceneObject().With(new MeshRenderer(Drum.Value, PartyProps.Paint)));
        var model = CharacterTemplates.Of(leader.CharacterId).Create(view.Stand);
        model.Get<CharacterCosmeticScript>().SetupCharacter(leader);

        var rig = model.FindInTree<PlushRig>()!;
        var lost = RequireTagged<InGameController>(Tags.InGameController)?.Results?.GameOver == true;
        rig.Animator.Unscaled = true; // A lost run has stopped time.
        rig.Perform(lost ? Moods.Downcast : Dances.StarJumps);
    }
}
