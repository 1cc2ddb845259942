namespace Tromboll.Game.Platform.Bridge;

/// <summary>The way into a Java runtime. Strings, numbers, booleans and string arrays cross it as they are.</summary>
public interface IJavaBridge
{
    IJavaObject CurrentActivity { get; }

    /// <summary>Makes an object of the named class with its parameterless constructor.</summary>
    IJavaObject Create(string className);

    /// <summary>Makes a Java object that implements the proxy's interface by calling the proxy.</summary>
    IJavaObject MakeProxy(JavaProxy proxy);
}
