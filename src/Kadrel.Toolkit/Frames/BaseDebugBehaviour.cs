using Kadrel.Engine.Scenes;

namespace Kadrel.Toolkit.Frames;

/// <summary>Base of the development components, of which there is at most one of each type.</summary>
public abstract class BaseDebugBehaviour<T> : Component
    where T : Component, new()
{
    public static T? Instance =>
        Stage.Current.Scenes.Current?.FindAll<T>().FirstOrDefault()
        ?? Stage.Current.Persistent.FindAll<T>().FirstOrDefault();

    public static void CreateDebugInstance(bool keepAcrossScenes)
    {
        var scene = Stage.Current.Scenes.Current ?? Stage.Current.Persistent;
        var node = (Instance ?? scene.Add(new Node()).Add(new T())).Node;
        node.Name = $"DEBUG_{typeof(T).Name}";
        if (keepAcrossScenes)
        {
            node.KeepAcrossScenes();
        }
    }
}
