using System.Reflection;
using System.Runtime.CompilerServices;
using Tromboll.Desktop.Graphics;

namespace Tromboll.Playtest.Campaigns;

/// <summary>
/// What OpenGL holds at a moment, summed by what made each thing: the largest first, as a line of the campaign's report.
/// </summary>
internal static class GlInventory
{
    /// <summary>A report names the largest holders only; the rest are summed.</summary>
    private const int Named = 12;

    private static readonly FieldInfo Painter =
        typeof(Texture).GetField("_paint", BindingFlags.NonPublic | BindingFlags.Instance)!;

    public static string Describe(IEnumerable<GlHolding> holdings)
    {
        var groups = holdings
            .GroupBy(holding => holding.Source is Mesh ? ("meshes", 0, 0) : (OwnerOf(holding.Source), holding.Width, holding.Height))
            .Select(group => (group.Key, Count: group.Count(), Bytes: group.Sum(holding => holding.Bytes)))
            .OrderByDescending(group => group.Bytes)
            .ToList();
        var named = groups.Take(Named).Select(group => group.Key.Item2 == 0
            ? FormattableString.Invariant($"{group.Count} {group.Key.Item1} {Megabytes(group.Bytes)}")
            : FormattableString.Invariant(
                $"{group.Count}x {group.Key.Item1} {group.Key.Item2}x{group.Key.Item3} {Megabytes(group.Bytes)}"));
        var rest = groups.Skip(Named).ToList();
        return string.Join(", ", rest.Count == 0 ? named
            : named.Append(FormattableString.Invariant($"{rest.Sum(group => group.Count)} more {Megabytes(rest.Sum(group => group.Bytes))}")));
    }

    private static string Megabytes(long bytes) => FormattableString.Invariant($"{bytes / (double)(1 << 20):0.#} MB");

    /// <summary>Found once for each thing, and forgotten with it.</summary>
    private static readonly ConditionalWeakTable<object, string> Owners = [];

    private static string OwnerOf(object source) => source is string name ? name : Owners.GetValue(source, FindOwner);

    private static string FindOwner(object source) => source switch
    {
        RenderTexture { Compose: { } compose } => "still of " + Maker(compose),
        RenderTexture texture => "target " + texture.Name,
        Texture { Name: not "" } texture => texture.Name,
        Texture texture => "picture of " + Maker((Delegate)Painter.GetValue(texture)!),
        _ => source.ToString() ?? "",
    };

    /// <summary>
    /// The innermost function of the content that a painting calls: the engine's and the kit's makers only pass it on.
    /// </summary>
    private static string Maker(Delegate painting)
    {
        var (found, seen) = (painting, new HashSet<object>(ReferenceEqualityComparer.Instance));
        var pending = new Queue<Delegate>([painting]);
        while (pending.TryDequeue(out var next))
        {
            if (!IsPassOn(next.Method)) found = next;
            if (next.Target is not { } closure || !seen.Add(closure)) continue;

            foreach (var field in closure.GetType().GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
            {
                if (field.GetValue(closure) is Delegate inner) pending.Enqueue(inner);
            }
        }

        return NameOf(found.Method);
    }

    private static bool IsPassOn(MethodInfo method) =>
        OuterType(method.DeclaringType!).Namespace is "Tromboll.Engine.Rendering" or "Tromboll.Engine.Rendering.Stages"
            or "Tromboll.Content.Art.Kit.Drawing";

    private static Type OuterType(Type type)
    {
        while (type.DeclaringType is { } outer && type.IsDefined(typeof(CompilerGeneratedAttribute))) type = outer;
        return type;
    }

    /// <summary>
    /// The type and method a lambda was written in: <c>&lt;Horizon&gt;b__3_0</c> of a closure in Dancers is Dancers.Horizon, and
    /// one that sets a static field is its type's alone.
    /// </summary>
    private static string NameOf(MethodInfo method)
    {
        var (type, name) = (OuterType(method.DeclaringType!).Name, method.Name);
        if (name.StartsWith('<') && name.IndexOf('>') is > 1 and var end) name = name[1..end];
        return name == ".cctor" ? type : type + "." + name;
    }
}
