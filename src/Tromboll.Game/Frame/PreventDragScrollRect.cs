namespace Tromboll.Game.Frame;

/// <summary>Keeps the scroll view that carries it from following the pointer; the wheel and the focus still move it.</summary>
public sealed class PreventDragScrollRect : Component
{
    protected override void OnCreated() => ((ScrollView)Object).Draggable = false;
}
