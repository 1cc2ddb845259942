namespace Tromboll.Game.Services.Audio;

/// <summary>The root of a piece of music: found by its tag, it plays on across scenes until it is faded out.</summary>
public abstract class MusicObject : Component
{
    /// <summary>Seconds for a change of snapshot that is meant to be immediate, yet must not click.</summary>
    protected const double InstantBlend = 0.01;

    public bool destroyRequested { get; private set; }

    protected abstract IReadOnlyList<AudioSource> Sources { get; }

    /// <summary>Whether music with this tag is playing on. Any that is only fading out is cut short, to make way.</summary>
    public static bool IsPresent(string tag)
    {
        var scenes = World.Current.Scenes;
        while (scenes.FindTagged<MusicObject>(tag) is { destroyRequested: true } fading) fading.Object.Destroy();
        return scenes.FindTagged(tag) is not null;
    }

    protected override void OnCreated()
    {
        if (Object.Parent is null) Object.KeepAcrossScenes();
    }

    protected void FadeOutAndDestroy(float fadeDuration)
    {
        if (destroyRequested)
        {
            Log.Warning(FormattableString.Invariant(
                $"Destroy{GetType().Name}({fadeDuration}) => {Object.Name} ya se esta eliminando."));
            return;
        }

        destroyRequested = true;
        if (fadeDuration <= 0)
        {
            foreach (var source in Sources) source.Volume = 0;
            Object.Destroy();
            return;
        }

        // The mixer draws the tween's curve to the sample, so a long frame while the next scene loads leaves no step in it.
        foreach (var source in Sources) source.Stop(fadeDuration, FadeCurve.OutQuad);
        StartRoutine(DestroyAfter(fadeDuration));
    }

    // A routine on unscaled time, not a tween: screens that are being left freeze time and pause or kill every tween.
    private IEnumerable<Wait> DestroyAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        foreach (var source in Sources) source.Volume = 0;
        Object.Destroy();
    }
}
