/*
 * Steps through a parent's child list by index, skipping what is not a widget, inactive, dead or,
 * unless asked for, floating. As a struct it is copied by foreach and by Count, so neither walk
 * moves the other.
 */
using System.Runtime.CompilerServices;

namespace Tromboll.Engine.UI.Layout;

/// <summary>Walks the active, living widgets under a widget without allocating.</summary>
public struct ShownChildren(SceneObject parent, bool withFloating)
{
    private int _index = -1;

    public Widget Current { get; private set; } = null!;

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
        var children = parent.ChildSpan;
        while (++_index < children.Length)
        {
            var node = children[_index];
            if (!node.IsWidget || !node.Active || !node.IsAlive) continue;

            // The cast is unchecked; the IsWidget test above is what makes it valid.
            var child = Unsafe.As<Widget>(node);
            if (child.Floats && !withFloating) continue;

            Current = child;
            return true;
        }

        return false;
    }
}
