namespace Tromboll.Game.Run.Abilities.Effects;

/// <summary>
/// Sends butterflies to the gold ahead, one to a coin, which they turn into lives. They wait as long as it takes.
/// </summary>
public sealed class SwapCoinsForLivesController : LingeringEffect
{
    private const double SecondsBetweenButterflies = 0.1;

    private readonly Queue<Waypoint> _goldTransformsInfo = [];
    private Vector3[] _perches = [];

    /// <summary>The butterflies that have not set off yet; the one with the highest index goes next.</summary>
    private int _waiting;

    /// <summary>Its object is the volume that looks for gold.</summary>
    public required FindItemsControl findItemsControl { get; init; }

    /// <summary>The butterflies.</summary>
    public required IReadOnlyList<SceneObject> swapCoinsForLives { get; init; }

    /// <summary>Seconds of flight for each unit of distance, at 120 bpm.</summary>
    public float pickUpVelocity { get; init; } = 0.25f;

    public override void Activate(float maxShotRange, int numberCoinsForLives)
    {
        if (numberCoinsForLives > swapCoinsForLives.Count)
        {
            Log.Error("*** ERROR *** 'numberCoinsForLives> swapCoinsForLives.Length' "
                + "(no hay suficientes mariposas en el prefab)");
        }

        _waiting = Math.Min(numberCoinsForLives, swapCoinsForLives.Count);
        foreach (var (index, butterfly) in swapCoinsForLives.Index())
        {
            butterfly.KillTweens();
            (butterfly.LocalPosition, butterfly.LocalRotation) = (_perches[index], Quaternion.Identity);
            butterfly.Active = index < _waiting;
        }

        // The coins of a swap that is still running are forgotten with its butterflies; the finder comes upon them again.
        _goldTransformsInfo.Clear();
        findItemsControl.ResetLocatedItems();
        var finder = findItemsControl.Object;
        finder.KillTweens();
        (finder.Active, finder.LocalScale) = (false, Vector3.One);
        finder.Active = true;
        finder.TweenScale(ScaleFor(maxShotRange), GrowthTime);

        FlashDarkening();
        ActiveChallenges.Set(static challenge => challenge.butterfliesActive = true);
        Begin().Wait(SecondsBetweenButterflies).Call(PickUpFirstGoldTransform).Looped();
    }

    /// <summary>Ends the swap at once, and takes away the butterflies that are still about.</summary>
    public void Dismiss()
    {
        Deactivate();
        foreach (var butterfly in swapCoinsForLives) butterfly.Active = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _perches = [.. swapCoinsForLives.Select(butterfly => butterfly.LocalPosition)];
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        findItemsControl.Object.Active = false;
        ActiveChallenges.Set(static challenge => challenge.butterfliesActive = false);
    }

    private void PickUpFirstGoldTransform()
    {
        UpdateGoldTransformsInfo();
        if (_goldTransformsInfo.TryDequeue(out var coin)) Send(swapCoinsForLives[--_waiting], coin);
        else if (_waiting <= 0) Deactivate();
    }

    /// <summary>Never books more coins than there are butterflies left to send.</summary>
    private void UpdateGoldTransformsInfo()
    {
        if (findItemsControl.GetLocatedItems().Count == 0) return;

        foreach (var item in findItemsControl.GetLocatedItems())
        {
            if (!item.IsAlive)
            {
                Log.Info("itemTransform != null  => por algun motivo este item ja no esta disponible "
                    + "(normalmente se ha recogido en un uso continuado de la habilidad)");
            }
            else if (_goldTransformsInfo.Count < _waiting)
                _goldTransformsInfo.Enqueue(new Waypoint(item.Position, item.Rotation));
        }

        findItemsControl.ResetLocatedItems();
    }

    private void Send(SceneObject butterfly, Waypoint coin)
    {
        var seconds = pickUpVelocity * Vector3.Distance(butterfly.Position, coin.position) * Tempo.TimeScale;
        butterfly.TweenRotate(coin.rotation, seconds);
        butterfly.TweenMove(coin.position, seconds).OnComplete(() => butterfly.Active = false);
    }
}
