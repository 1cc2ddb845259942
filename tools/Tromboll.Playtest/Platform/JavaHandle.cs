/*
 * Answers Java-style calls on an ordinary .NET object by looking names up at run time. A call
 * unwraps the handles among its arguments, tells the witness if there is one, and picks an answer
 * by name and arguments. Marshal then casts the answer, or wraps it in a new handle if an
 * IJavaObject is wanted, so that results can be explored step by step.
 */
using System.Collections;
using System.Reflection;
using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Playtest.Platform;

/// <summary>
/// Shows a plain object as a Java one: its properties are fields, or getters when called, and its collections answer to Java's
/// names. Like the real thing it throws at a wrong name, argument or type.
/// </summary>
internal sealed class JavaHandle(object target, Action<JavaCall>? witness = null) : IJavaObject
{
    public object Target => target;

    public void Call(string method, params object?[] arguments) => Invoke(method, arguments);

    public T? Call<T>(string method, params object?[] arguments) => Marshal<T>(Invoke(method, arguments));

    public T? Get<T>(string field) => Marshal<T>(Property(field));

    /// <summary>
    /// The new handle has no witness, so calls on results go unrecorded. The cast unboxes exactly:
    /// a boxed long asked for as int throws.
    /// </summary>
    private static T? Marshal<T>(object? value) =>
        (T?)(value is not null && typeof(T) == typeof(IJavaObject) ? new JavaHandle(value) : value);

    private object? Invoke(string method, object?[] handles)
    {
        var arguments = Array.ConvertAll(handles, argument => argument is JavaHandle handle ? handle.Target : argument);
        witness?.Invoke(new JavaCall(method, arguments));
        // Order matters: Java's collection names come before reflection, and a call without
        // arguments falls back to a property last, which is how getKey works on a map's entry.
        return (target, method, arguments) switch
        {
            (_, "toString", []) => target.ToString(),
            (IList list, "size", []) => list.Count,
            (IList list, "get", [int index]) => list[index],
            (IList list, "iterator", []) => new Iterator(list),
            (IDictionary map, "entrySet", []) =>
                map.Keys.Cast<object>().Select(k => new { getKey = k, getValue = map[k] }).ToList(),
            _ when target.GetType().GetMethod(method) is { } found =>
                found.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null),
            (_, _, []) => Property(method),
            _ => throw new MissingMethodException($"No such method: {method}"),
        };
    }

    private object? Property(string name) =>
        (target.GetType().GetProperty(name) ?? throw new MissingFieldException($"No such field: {name}")).GetValue(target);

    /// <summary>
    /// Its methods are public and in Java's spelling because Invoke finds them by exact name.
    /// </summary>
    private sealed class Iterator(IList items)
    {
        private int _next;

        public bool hasNext() => _next < items.Count;

        public object? next() => items[_next++];
    }
}
