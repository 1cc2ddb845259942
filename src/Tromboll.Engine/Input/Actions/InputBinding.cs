namespace Tromboll.Engine.Input.Actions;

/// <summary>One way to perform an action: a plain control, or a composite whose parts each pull in a direction.</summary>
public sealed class InputBinding
{
    private readonly List<(int Control, Vector2 Direction)> _parts = [];
    private Vector2 _compositeValue;

    internal InputBinding(string path, bool isComposite, bool isRolling)
    {
        (Path, IsComposite, IsRolling) = (path, isComposite, isRolling);
        if (!isComposite) AddPart(path, Vector2.Zero);
    }

    /// <summary>The control's path, or the composite's kind.</summary>
    public string Path { get; }

    public bool IsComposite { get; }

    /// <summary>Each press reports its own direction whatever else is held, and each release reports rest.</summary>
    public bool IsRolling { get; }

    internal static Vector2 Normalise(Vector2 value) => value == Vector2.Zero ? value : Vector2.Normalize(value);

    internal void AddPart(string path, Vector2 direction) =>
        _parts.AddRange(ControlCode.Resolve(path).Select(control => (control, direction)));

    /// <summary>The value to report now that the controls have changed, or null when this binding has no news.</summary>
    internal Vector2? Read(ControlState state)
    {
        Vector2? news = null;
        Vector2 most = default, least = default;
        foreach (var (control, direction) in _parts)
        {
            var pull = state.IsDown(control) ? direction : Vector2.Zero;
            (most, least) = (Vector2.Max(most, pull), Vector2.Min(least, pull));
            if (state.Changed.Contains(control)) news = IsComposite ? pull : state[control];
        }

        if (news is null || !IsComposite || IsRolling) return news;

        var before = _compositeValue;
        _compositeValue = Normalise(most + least);
        return _compositeValue == before ? null : _compositeValue;
    }
}
