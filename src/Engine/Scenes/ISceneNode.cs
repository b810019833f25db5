namespace Moxtel.Engine;

/// <summary>A scene object, its transform or one of its components: anything that names an object.</summary>
public interface ISceneNode
{
    SceneObject SceneObject { get; }

    /// <summary>False once it has been destroyed, which happens at the end of the frame in which that was asked for.</summary>
    bool IsAlive { get; }
}
