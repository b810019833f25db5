namespace Moxtel.Engine;

/// <summary>Builds text that stands in the world.</summary>
public static class WorldText
{
    extension(SceneObject)
    {
        /// <summary>A dormant object that shows a label and faces the camera. The style's size is in world units.</summary>
        public static SceneObject WorldLabel(string name, Label label) =>
            SceneObject.Widget(name).With(new Canvas(CanvasKind.World) { ReceivesPointer = false }, label, new FacesCamera());
    }
}
