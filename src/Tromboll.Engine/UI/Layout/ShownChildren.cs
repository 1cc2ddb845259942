namespace Tromboll.Engine.UI.Layout;

/// <summary>Walks the active, living widgets under a widget without allocating.</summary>
public struct ShownChildren(IReadOnlyList<SceneObject> children, bool withFloating)
{
    private int _index = -1;

    public readonly Widget Current => (Widget)children[_index];

    public readonly int Count
    {
        get
        {
            var count = 0;
            for (var rest = this; rest.MoveNext();) count++;
            return count;
        }
    }

    public readonly ShownChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++_index < children.Count)
        {
            if (children[_index] is Widget { Active: true, IsAlive: true } child && (withFloating || !child.Floats)) return true;
        }

        return false;
    }
}
