namespace Tromboll.Engine.Assets;

/// <summary>One thing made when first needed and shared, kept as a <see cref="ScreenCache{TKey, TValue}"/> keeps its values.</summary>
public sealed class ScreenLazy<T>(Func<T> make) where T : class
{
    private readonly ScreenCache<bool, T> _cache = new();

    public T Value => _cache.GetOrAdd(true, static (_, make) => make(), make);
}
