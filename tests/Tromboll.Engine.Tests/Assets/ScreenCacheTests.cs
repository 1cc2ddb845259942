using System.Runtime.CompilerServices;

namespace Tromboll.Engine.Tests.Assets;

public sealed class ScreenCacheTests : BareWorld
{
    private readonly ScreenCache<string, object> _cache = new();
    private int _made;

    [Fact]
    public void A_value_outlives_its_screen_only_while_something_holds_it()
    {
        World.Assets.RegisterScene("Menu", _ => { });
        World.Assets.RegisterScene("Map", _ => { });
        World.Scenes.Load("Menu");
        Run(0.1);
        var shown = Get("shown");
        AskAndForget("unseen");
        GC.Collect();
        Assert.Same(shown, Get("shown"));
        AskAndForget("unseen");
        Assert.Equal(2, _made); // Held through the screen that asked for it, though nothing holds it.

        World.Scenes.Load("Map");
        Run(0.1);
        GC.Collect();

        Assert.Same(shown, Get("shown"));
        AskAndForget("unseen");
        Assert.Equal(3, _made);
        Assert.Equal(2, _cache.Count);
    }

    private object Get(string key) => _cache.GetOrAdd(key, _ =>
    {
        _made++;
        return new object();
    });

    /// <summary>Out of line, so that no local of the test keeps the value alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void AskAndForget(string key) => Get(key);
}
