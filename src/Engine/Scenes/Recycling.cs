namespace Moxtel.Engine;

/// <summary>
/// Copies of templates that are given back when their work is done and wait, switched off, to be spawned again: for
/// what many frames make and soon drop, such as effects and floating numbers. A copy that is given back is switched off
/// at the end of the frame, when it would have been destroyed, and the tweens that target it end then. Spawned again,
/// it is switched on and started once more, but not created, and it has what its last use left: it must set itself up
/// afresh. One that dies, with its scene for instance, is forgotten. Its components that are
/// <see cref="IRecyclable"/> hear when it is shelved, where those of a new copy would hear that they are destroyed.
/// </summary>
public static class Recycling
{
    private static readonly AppLocal<Shelves> Current = new(() => new());

    extension<T>(Template<T> template) where T : Component
    {
        /// <summary>A copy that was given back, placed and switched on as a new one would be, or else a new copy.</summary>
        /// <param name="beforeWaking">Only for a new copy; one that comes back has had it.</param>
        public T SpawnRecycled(Placement placement = default, Action<SceneObject>? beforeWaking = null) =>
            Current.Value.Spawn(template, placement, beforeWaking);
    }

    extension(Component copy)
    {
        /// <summary>Gives the copy back at the end of the frame. One that was not spawned recycled is destroyed.</summary>
        public void Recycle() => Current.Value.GiveBack(copy);
    }

    private sealed class Shelves
    {
        private readonly Dictionary<Template, List<Copy>> shelves = [];
        private readonly Dictionary<SceneObject, Copy> copies = [];
        private readonly Action<SceneObject> keep;

        public Shelves() => keep = Keep;

        public T Spawn<T>(Template<T> template, Placement placement, Action<SceneObject>? beforeWaking) where T : Component
        {
            if (!shelves.TryGetValue(template, out var shelf))
                shelves[template] = shelf = [];

            if (shelf is not [.., var idle])
                return Make(template, placement, beforeWaking, shelf);

            shelf.RemoveAt(shelf.Count - 1);
            idle.IsOut = true;
            idle.Root.SceneObject.Respawn(placement);
            return (T)idle.Root;
        }

        // Apart, so that a copy taken from the shelf makes no closure.
        // A copy that dies with its scene leaves its shelf at once, so that it holds no closed level in memory.
        private T Make<T>(Template<T> template, Placement placement, Action<SceneObject>? beforeWaking, List<Copy> shelf)
            where T : Component
        {
            var made = template.Instantiate(placement, beforeWaking);
            var sceneObject = made.SceneObject;
            var copy = copies[sceneObject] = new Copy(made, shelf) { IsOut = true };
            made.WhenDestroyed(() =>
            {
                copies.Remove(sceneObject);
                shelf.Remove(copy);
            });
            return made;
        }

        public void GiveBack(Component component)
        {
            if (!copies.TryGetValue(component.SceneObject, out var copy))
            {
                component.SceneObject.Destroy();
                return;
            }

            // Twice in a frame would shelve it twice, and hand it out twice.
            if (!copy.IsOut)
                return;

            copy.IsOut = false;
            Application.Current.World.Retire(component.SceneObject, keep);
        }

        // Parents first, as a destroyed tree hears it.
        private static void TellGivenBack(SceneObject sceneObject)
        {
            var components = sceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IRecyclable recyclable)
                    Guard.Run(recyclable, static recyclable => recyclable.OnGivenBack());
            }

            var children = sceneObject.Transform.Children;
            for (var i = 0; i < children.Count; i++)
                TellGivenBack(children[i].SceneObject);
        }

        private static void EndTweensIn(SceneObject sceneObject)
        {
            sceneObject.KillTweens();
            sceneObject.Transform.KillTweens();
            var components = sceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                components[i].KillTweens();

            var children = sceneObject.Transform.Children;
            for (var i = 0; i < children.Count; i++)
                EndTweensIn(children[i].SceneObject);
        }

        private void Keep(SceneObject sceneObject)
        {
            var copy = copies[sceneObject];
            sceneObject.SetActive(false);
            EndTweensIn(sceneObject);
            TellGivenBack(sceneObject);
            copy.Shelf.Add(copy);
        }
    }

    private sealed class Copy(Component root, List<Copy> shelf)
    {
        public Component Root => root;
        public List<Copy> Shelf => shelf;
        public bool IsOut { get; set; }
    }
}

/// <summary>A component of a recycled copy that has something to end when the copy is given back.</summary>
public interface IRecyclable
{
    /// <summary>At the end of the frame in which the copy was given back, once it is switched off.</summary>
    void OnGivenBack();
}
