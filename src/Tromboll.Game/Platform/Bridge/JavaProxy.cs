namespace Tromboll.Game.Platform.Bridge;

/// <summary>Our side of a Java interface with one method of one argument. Java calls it on a thread of its own.</summary>
public abstract class JavaProxy(string interfaceName, string methodName)
{
    public string InterfaceName => interfaceName;

    public void Invoke(string method, object? argument)
    {
        if (method != methodName) throw new MissingMethodException(interfaceName, method);

        Receive(argument);
    }

    protected abstract void Receive(object? argument);
}
