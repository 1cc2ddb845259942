/*
 * Builds a minion as a tree of joints under Skin, and puts itself, a shadow and an animator on
 * that object. The animator picks a state from its flags and the minion's status, and the state's
 * clip calls one of the pose methods with the time in beats. Those methods only work out angles;
 * Pose writes them to the joints as absolute values, so nothing carries over between frames except
 * the eyes. After that, OnLateFrame smooths the procession's jumps from cell to cell.
 */
using Tromboll.Content.Props.Models;

namespace Tromboll.Content.Props.Motion;

/// <summary>
/// Joints a minion's pieces and moves them: a stiff clockwork march, an attack, a dance, and the shakes when paralysed.
/// </summary>
internal sealed class MinionRig : Component
{
    private const float HipHeight = 0.18f;
    private const float ShoulderHeight = 0.22f;

    /// <summary>The procession moves a whole cell at once; the model makes up all but 1/e of that in 1/12 s.</summary>
    private const float CatchUpRate = 12;

    private readonly SceneObject _figure;
    private readonly SceneObject _body;
    private readonly SceneObject _head;
    private readonly SceneObject _key;
    private readonly SceneObject _toolArm;
    private readonly SceneObject _freeArm;
    private readonly SceneObject _leftLeg;
    private readonly SceneObject _rightLeg;
    /// <summary>
    /// Carries the tag by which ShownOnceLanded tells that a thing is still held.
    /// </summary>
    private readonly SceneObject _hand;
    /// <summary>
    /// Dance and Shake swap this mesh and no pose puts the first one back. The transitions set up
    /// here do not lead from those two states to walking.
    /// </summary>
    private readonly MeshRenderer _eyes;
    private readonly Vector3 _carrying;
    /// <summary>
    /// Stays null until the first frame, and afterwards if no parent has the controller; the rig
    /// then neither trails nor shakes.
    /// </summary>
    private MinionMovementController? _minion;
    private Vector3 _shownAt;

    public MinionRig(MinionModel model, MinionType type)
    {
        // The legs hang from the figure and not from the body, so a forward lean bends the trunk,
        // head and arms over legs that keep their own stride.
        _figure = new SceneObject("Figure").WithChildren(
            MinionModel.Leg.Show().At(-0.095f, HipHeight, 0).As(out _leftLeg),
            MinionModel.Leg.Show().At(0.095f, HipHeight, 0).As(out _rightLeg),
            model.Body.Show("Body").At(0, HipHeight - 0.02f, 0).As(out _body).WithChildren(
                model.Head.Show("Head").At(0, 0.29f, 0).As(out _head)
                    .With(_eyes = new MeshRenderer(MinionModel.CrossEyes.Mesh, Prop.Decal)),
                MinionModel.Key.Show().At(0, 0.16f, -0.15f).As(out _key),
                MinionModel.Arm.Show().At(-0.19f, ShoulderHeight, 0).As(out _freeArm),
                model.ToolArm.Show().At(0.19f, ShoulderHeight, 0).As(out _toolArm)
                    .WithChildren(new SceneObject("Hand", Tags.ObstacleAnchor).At(0, -0.27f, 0).As(out _hand))));

        _carrying = type == MinionType.Miner ? new Vector3(-75, 40, 24) : new Vector3(-20, 0, 24); // A drill is held high.
        Action<float> attack = type switch { MinionType.Miner => Drill, MinionType.GumChewer => Blow, _ => Lob };
        // Looping clips must end in the pose they start with. That is why walking lasts two beats:
        // the key turns 180 degrees a beat and needs both for a full turn. Of the attacks, only
        // drilling loops.
        Skin = new SceneObject("Skin").WithChildren(_figure).With(this, new BlobShadow(0.3f), new Animator()
            .State("Walking", Clip(2, Walk), speed: "timeScaleActual", inStep: true)
            .State("Attacking", Clip(1, attack, loops: type == MinionType.Miner), speed: "timeScaleActual")
            .State("Dancing", Clip(4, Dance), speed: "timeScaleActual", inStep: true)
            .State("Shaking", Clip(1, Shake))
            .OnBool("Dance", true, to: "Dancing")
            .When(() => _minion?.GetMinionStatus() is MinionStatus.Paralyzed or MinionStatus.Dead, to: "Shaking")
            .OnBool("Attack", true, to: "Attacking", from: "Walking")
            .OnBool("Attack", false, to: "Walking", from: "Attacking"));
        // Gives the joints a pose before the animator first runs. It reads _carrying and every
        // joint, so it has to come last.
        Walk(0);
    }

    public SceneObject Skin { get; }

    /// <summary>Where a gum chewer's bubble goes.</summary>
    public SceneObject Head => _head;

    protected override void OnFirstFrame() => _minion = Object.FindInParents<MinionMovementController>();

    protected override void OnLateFrame()
    {
        if (_minion?.GetMinionStatus() == MinionStatus.MinionTromboll)
        {
            // The exponential is the share of the old position that is kept, about 0.82 for a
            // frame of 1/60 s. Shares multiply, so the pace does not depend on the frame rate, and
            // a delta of zero leaves the model where it was.
            Object.Position = Vector3.Lerp(_minion.Object.Position, _shownAt, MathF.Exp(-CatchUpRate * (float)Time.Delta));
        }

        // Recorded in every status, so that trailing starts from where the model was last seen.
        _shownAt = Object.Position;
    }

    /// <summary>
    /// Turns the clip's progress of 0 to 1 into beats, the unit that the pose methods count in.
    /// </summary>
    private static AnimationClip Clip(float beats, Action<float> pose, bool loops = true) =>
        AnimationClip.Over((float)Tempo.Beats(beats), progress => pose(progress * beats), loops);

    private void Walk(float beat)
    {
        // One full swing a beat: the stride peaks at 32 degrees on beat 0.25 and at -32 on 0.75,
        // with a hop at both.
        var swing = float.SinPi(2 * beat);
        Pose(hop: 0.04f * MathF.Abs(swing), lean: new(0, 0, 7 * swing), nod: -6, stride: 32 * swing,
            toolArm: _carrying + Vector3.UnitX * 30 * swing, freeArm: new(-20 - 35 * swing, 0, -24), key: 180 * beat);
    }

    private void Lob(float beat)
    {
        // The arm is drawn back during the first third of the beat, held, and flung in the last
        // quarter. Its pitch goes from 0 to 25 and ends at 25 - 60 = -35.
        var drawn = Ease.OutBack.At(Math.Min(beat * 3, 1));
        var flung = Ease.InQuad.At(Math.Max(beat * 4 - 3, 0));
        Pose(hop: 0.1f * flung, lean: new(-16 * drawn + 34 * flung, 0, 10 * drawn), nod: -8, stride: 20 * drawn,
            toolArm: new(25 * drawn - 60 * flung, 0, 24 + 85 * drawn), freeArm: new(-80 * drawn, 0, -24), key: 540 * beat);
    }

    /// <summary>
    /// Leans in and tips the head back steadily while the arms flap four times, mirrored by their
    /// opposite signs.
    /// </summary>
    private void Blow(float beat) => Pose(hop: 0.06f * beat, lean: new(14 * beat, 0, 0), nod: -30 * beat, stride: 0,
        toolArm: new(30, 0, 60 + 25 * float.SinPi(8 * beat)), freeArm: new(30, 0, -60 - 25 * float.SinPi(8 * beat)),
            key: 540 * beat);

    /// <summary>
    /// The 12 and the 10 give six shudders and five sways a beat, both whole numbers, so the loop
    /// closes without a jerk.
    /// </summary>
    private void Drill(float beat) =>
        Pose(hop: 0.08f + 0.05f * float.SinPi(12 * beat), lean: new(24, 0, 3 * float.SinPi(10 * beat)),
            nod: 0, stride: 0, toolArm: new(0, 0, 30), freeArm: new(-50, 0, 10), key: 720 * beat);

    private void Dance(float beat)
    {
        // Is 1 on even beats and -1 on odd ones, while the hop is zero on each beat, so the feet
        // land in time.
        var side = float.CosPi(beat);
        // Stays at 0 for three beats and makes one turn in the fourth; 360 degrees equals the 0 at
        // which the clip restarts.
        var twirl = 360 * Ease.InOutQuad.At(Math.Max(beat - 3, 0));
        Pose(hop: 0.2f * MathF.Abs(float.SinPi(beat)), lean: new(0, twirl, 13 * side), nod: -10, stride: 25 * side,
            toolArm: new(0, 0, 105 + 35 * side), freeArm: new(0, 0, -105 + 35 * side), key: 360 * beat);
        _eyes.Mesh = MinionModel.LovingEyes.Mesh;
    }

    private void Shake(float beat)
    {
        Pose(hop: 0.03f, lean: new(-8, 6 * float.SinPi(14 * beat), 4 * float.SinPi(10 * beat)), nod: -16, stride: 24,
            toolArm: new(0, 0, 100), freeArm: new(0, 0, -120), key: 0);
        _eyes.Mesh = MinionModel.DazedEyes.Mesh;
    }

    /// <summary>Lengths are in units and the rest in degrees.</summary>
    private void Pose(float hop, Vector3 lean, float nod, float stride, Vector3 toolArm, Vector3 freeArm, float key)
    {
        _figure.At(0, hop, 0).Turned(y: lean.Y, z: lean.Z);
        _body.Turned(x: lean.X);
        // Takes back half of the sideways lean: at 7 degrees of roll the head tilts by only 3.5.
        _head.Turned(x: nod, z: -lean.Z / 2);
        _leftLeg.Turned(x: stride);
        _rightLeg.Turned(x: -stride);
        _key.Turned(z: key);
        _toolArm.LocalRotation = Rotations.Euler(toolArm);
        _freeArm.LocalRotation = Rotations.Euler(freeArm);
        // Undoes the arm's own rotation only, not the lean of the body, and must follow the line
        // that sets the arm.
        _hand.LocalRotation = Quaternion.Conjugate(_toolArm.LocalRotation); // What it holds stays upright.
    }
}
