/*
 * Looks up components by type on one object, up through its parents or down through its children,
 * in either a first-match or a collect-all form. Single searches build on Get and stop at the
 * first match, while list searches build on Collect, which appends to a list that the caller
 * supplies. The second extension block forwards to the component's owner, so a component's own
 * search can return that component itself.
 */
namespace Brindlemoor.Platform;

/// <summary>Finds components by class or interface. Searches start at the object itself and go depth first.</summary>
public static class ComponentLookup
{
    extension(SceneObject owner)
    {
        public T? Get<T>()
            where T : class
        {
            var components = owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // The type test also accepts subclasses and implementers of T; among several
                // matches, the one earliest in the component list wins.
                if (components[i] is T match)
                    return match;
            }
            return null;
        }

        public T Require<T>()
            where T : class =>
            owner.Get<T>() ?? throw new InvalidOperationException($"{owner.Name} has no {typeof(T).Name}.");

        // An existing subclass of T counts as present. On an active object, a newly added
        // component has already woken when this returns.
        public T GetOrAdd<T>()
            where T : Component, new() => owner.Get<T>() ?? owner.Add<T>();

        public List<T> GetAll<T>()
            where T : class
        {
            List<T> found = [];
            owner.Collect(found);
            return found;
        }

        // Appends without clearing, so one list can gather results across many objects, as the
        // tree walks here do.
        public void Collect<T>(List<T> found)
            where T : class
        {
            var components = owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T match)
                    found.Add(match);
            }
        }

        // At the root the null parent ends the whole chain, giving null. Inactive parents are
        // searched too.
        public T? GetInParents<T>()
            where T : class => owner.Get<T>() ?? owner.Transform.Parent?.Owner.GetInParents<T>();

        public List<T> GetAllInParents<T>()
            where T : class
        {
            List<T> found = [];
            for (var node = owner.Transform; node is not null; node = node.Parent)
                node.Owner.Collect(found);
            return found;
        }

        public T? GetInChildren<T>(bool includeInactive = false)
            where T : class
        {
            var found = owner.Get<T>();
            for (var i = 0; found is null && i < owner.Transform.ChildCount; i++)
            {
                var child = owner.Transform.Children[i].Owner;
                // This reads the child's own switch, not its activity in the scene, so inert trees
                // can be searched. A switched-off child hides its whole subtree, but the starting
                // object is never tested.
                if (includeInactive || child.IsActive)
                    found = child.GetInChildren<T>(includeInactive);
            }
            return found;
        }

        public List<T> GetAllInChildren<T>(bool includeInactive = false)
            where T : class
        {
            List<T> found = [];
            owner.CollectInChildren(found, includeInactive);
            return found;
        }

        public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
            where T : class
        {
            // Adding the object before its children gives parents-first order: A with children B
            // and C, and D under B, yields A, B, D, C.
            owner.Collect(found);
            for (var i = 0; i < owner.Transform.ChildCount; i++)
            {
                var child = owner.Transform.Children[i].Owner;
                if (includeInactive || child.IsActive)
                    child.CollectInChildren(found, includeInactive);
            }
        }
    }

    extension(Component component)
    {
        public T? Get<T>()
            where T : class => component.Owner.Get<T>();

        public T Require<T>()
            where T : class => component.Owner.Require<T>();

        public List<T> GetAll<T>()
            where T : class => component.Owner.GetAll<T>();

        public T? GetInParents<T>()
            where T : class => component.Owner.GetInParents<T>();

        public T? GetInChildren<T>(bool includeInactive = false)
            where T : class => component.Owner.GetInChildren<T>(includeInactive);

        public List<T> GetAllInChildren<T>(bool includeInactive = false)
            where T : class => component.Owner.GetAllInChildren<T>(includeInactive);
    }
}
