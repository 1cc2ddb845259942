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
        StartRoutine(FadeOut(fadeDuration));
    }

    // A routine on unscaled time, not a tween: screens that are being left freeze time and pause or kill every tween.
    private IEnumerable<Wait> FadeOut(float seconds)
    {
        var volumes = Sources.Select(source => source.Volume).ToArray();
        for (var start = Time.UnscaledNow; Time.UnscaledNow - start < seconds;)
        {
            var remaining = 1 - Ease.OutQuad.At((float)(Time.UnscaledNow - start) / seconds);
            for (var i = 0; i < volumes.Length; i++) Sources[i].Volume = volumes[i] * remaining;
            yield return Wait.NextFrame;
        }

        foreach (var source in Sources) source.Volume = 0;
        Object.Destroy();
    }
}
