using Korvanel.Host;

namespace Korvanel.Board;

/// <summary>Base of the components that exist once: the first is the shared one, and later ones remove their elements.</summary>
/// <param name="dontDestroy">Whether the shared instance outlasts its screen.</param>
public abstract class Singleton<T>(bool dontDestroy = false) : Component where T : Singleton<T>, new()
{
    private static T? m_instance;

    private readonly bool dontDestroy = dontDestroy;

    /// <summary>The shared instance: the registered one, else one found on the screen, else a new one.</summary>
    public static T instance
    {
        get
        {
            if (m_instance is not { IsLive: true })
            {
                m_instance = Stage.Current.Find<T>() ?? CreateOnOwnElement();
            }

            return m_instance;
        }
    }

    protected internal override void OnCreate()
    {
        if (m_instance is { IsLive: true } && m_instance != this)
        {
            Element.Destroy();
            return;
        }

        m_instance = (T)this;
        if (dontDestroy)
        {
            Stage.Keep(Element);
        }
    }

    private static T CreateOnOwnElement()
    {
        var element = new Element { Name = typeof(T).Name };
        Stage.Current.Root.Add(element);
        return element.Attach(new T());
    }
}
