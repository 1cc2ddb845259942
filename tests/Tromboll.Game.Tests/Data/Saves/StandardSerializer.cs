/*
 * Writes and reads saves with BinaryFormatter, as a yardstick independent of the game's own save
 * format code. Write and Read share the Names binder, which turns the game's types into the names
 * used in a save and back again. Write can also pass the root through Editor to alter its members,
 * and SavedFields tells which fields count as saved.
 */
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.RegularExpressions;

namespace Tromboll.Game.Tests.Data.Saves;

#pragma warning disable SYSLIB0011, SYSLIB0050 // Obsolete for being unsafe on foreign bytes; here it sees only the tests' own.

/// <summary>The standard object-graph serializer, told only what the game's library and classes are called in a save.</summary>
internal static partial class StandardSerializer
{
    private const string Library = "Assembly-Gamecode, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private static readonly Assembly Game = typeof(Progress).Assembly;

    /// <param name="edit">Changes the members of the root, to make the save of another version or of a forger.</param>
    public static byte[] Write(object root, Action<Dictionary<string, object?>>? edit = null)
    {
        var surrogates = new SurrogateSelector();
        // The surrogate is chosen by type, so it would also edit any further object of the root's
        // type in the graph.
        if (edit is not null) surrogates.AddSurrogate(root.GetType(), new(StreamingContextStates.All), new Editor(edit));

        using var stream = new MemoryStream();
        new BinaryFormatter { Binder = new Names(), SurrogateSelector = surrogates }.Serialize(stream, root);
        return stream.ToArray();
    }

    public static Progress Read(byte[] bytes) =>
        (Progress)new BinaryFormatter { Binder = new Names() }.Deserialize(new MemoryStream(bytes));

    /// <summary>
    /// Leaves out fields marked as not serialized and includes private ones. SaveSamples fills and
    /// describes its graphs by the same list.
    /// </summary>
    public static IEnumerable<FieldInfo> SavedFields(Type type) =>
        FormatterServices.GetSerializableMembers(type).Cast<FieldInfo>();

    [GeneratedRegex(@"Tromboll\.Game\.(\w+\.)+")]
    private static partial Regex GameNamespace();

    private sealed class Names : SerializationBinder
    {
        /// <summary>
        /// A null assembly name leaves the formatter's default in place. The full name of a generic
        /// type contains the assembly and namespace of its arguments, so a list of Team needs both
        /// replacements inside its name as well.
        /// </summary>
        public override void BindToName(Type type, out string? assemblyName, out string? typeName)
        {
            assemblyName = type.Assembly == Game ? Library : null;
            typeName = GameNamespace().Replace(type.FullName!.Replace(Game.FullName!, Library), "");
        }

        /// <summary>
        /// Looks game classes up by bare name, because the namespace was dropped on writing. Single
        /// throws if two serializable classes share a name, or if none has it.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            $"{typeName}, {assemblyName}",
            name => name.FullName == Library ? Game : Assembly.Load(name),
            (assembly, name, _) => assembly == Game
                ? Game.GetTypes().Single(type => type.Name == name && type.IsSerializable)
                : assembly!.GetType(name),
            throwOnError: true);
    }

    private sealed class Editor(Action<Dictionary<string, object?>> edit) : ISerializationSurrogate
    {
        public void GetObjectData(object obj, SerializationInfo info, StreamingContext context)
        {
            var members = SavedFields(obj.GetType()).ToDictionary(field => field.Name, field => field.GetValue(obj));
            edit(members);
            // Writes whatever the edit left, so it can add, drop or retype members. A null has no
            // runtime type and is declared as object.
            foreach (var (name, value) in members) info.AddValue(name, value, value?.GetType() ?? typeof(object));
        }

        /// <summary>
        /// Only Write installs this surrogate, so reading never comes here.
        /// </summary>
        public object SetObjectData(object obj, SerializationInfo info, StreamingContext context, ISurrogateSelector? selector) =>
            throw new NotSupportedException();
    }
}
