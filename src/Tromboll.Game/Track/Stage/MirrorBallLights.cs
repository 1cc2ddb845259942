namespace Tromboll.Game.Track.Stage;

/// <summary>A mirror ball that travels with the team, and shines for a beat from each mark.</summary>
public sealed class MirrorBallLights : TrackEffect
{
    private int _lastPlayBeat = int.MinValue;

    /// <summary>Its mesh renderer takes the textures.</summary>
    public required SceneObject mirrorBallLightsFX { get; init; }

    public required IReadOnlyList<Texture> textures { get; init; }

    public int offsetBeat { get; init; }

    public float offsetUp { get; init; } = 2.5f;

    /// <summary>The beats for which a texture stays.</summary>
    public int beatsMismaTextura { get; init; } = 12;

    protected override void Play(WaypointController track, int numBeat) =>
        (_lastPlayBeat, mirrorBallLightsFX.Active) = (numBeat, true);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        mirrorBallLightsFX.Active = false;
        if (Clock is null || Lanes is not { } track) return;

        var (lights, next) = (mirrorBallLightsFX.Get<MeshRenderer>().Material, World.Random.Next(textures.Count));
        NewSequence().Call(() => lights.Texture = textures[next++ % textures.Count])
            .Wait(Tempo.Beats(beatsMismaTextura)).Looped().OnTempo();

        Object.Position = Above(Clock.numBeat);
        MoveOn(Clock.numBeat);
        Clock.BeatPlayed.Subscribe(this, MoveOn); // Raised after the beat's effects, so marks in a row leave no gap.

        Vector3 Above(int beat) => track.WorldWaypointCentralLane(beat + offsetBeat).position + Vector3.UnitY * offsetUp;

        void MoveOn(int beat)
        {
            Object.TweenMove(Above(beat + 1), Tempo.Beat).Eased(Ease.Linear).OnTempo();
            if (_lastPlayBeat < beat) mirrorBallLightsFX.Active = false;
        }
    }
}
