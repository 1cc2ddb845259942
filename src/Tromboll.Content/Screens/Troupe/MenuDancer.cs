using Tromboll.Content.Cast;
using Tromboll.Content.Cast.Moves;

namespace Tromboll.Content.Screens.Troupe;

/// <summary>Keeps a character in step with the menu theme, a new dance for each phrase; in silence, at its tempo.</summary>
/// <param name="dances">Taken in turn.</param>
public sealed class MenuDancer(PlushRig rig, IReadOnlyList<PlushMove> dances) : Component
{
    private const float ThemeBpm = 108;
    private const float Pace = ThemeBpm * PlushMove.SecondsPerBeat / 60;
    private const int PhraseBeats = 16;

    /// <summary>In beats, so 56 ms: any further off, as when the theme starts or loops, and the dance is set again.</summary>
    private const double Tolerance = 0.1;

    private int _phrase = -1;
    private double _lead;

    protected override void OnFrame()
    {
        if (rig.Animator.GetBool("isDepressed")) return;

        var clock = Time.UnscaledNow * ThemeBpm / 60;
        var beat = World.Scenes.FindTagged<MenuMusicController>(Tags.MenuMusicController) is { audioSource.IsPlaying: true } theme
            ? Math.Max(theme.audioSource.PlayTime, 0) * ThemeBpm / 60
            : clock;
        var phrase = (int)(beat / PhraseBeats);
        if (phrase == _phrase && Math.Abs(beat - clock - _lead) < Tolerance) return;

        (_phrase, _lead) = (phrase, beat - clock);
        Join(dances[phrase % dances.Count], (float)(beat % PhraseBeats));
    }

    private void Join(PlushMove dance, float fromBeat) =>
        rig.Perform(new PlushMove(dance.Name, PhraseBeats / Pace, at => dance.PoseAt((fromBeat + at * Pace) % dance.Beats)));
}
