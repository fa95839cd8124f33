/*
 * Tracks copies in an active and a waiting list, next to the templates they are made from.
 * Retrieval takes two calls, Take and then HandOut, so that the caller can set the copy up in
 * between; during that gap it is in neither list. ReturnElement reverses the hand-out and parks
 * the copy under a holder that outlives scene changes.
 */
namespace Quorvin.Pool;

public static partial class PoolsManager
{
    /// <summary>The templates and copies of one element type.</summary>
    private sealed class Pool
    {
        private readonly List<PoolableElement> elementPrefabs = [];
        private readonly List<PoolableElement> activeElements = [];
        private readonly List<PoolableElement> inactiveElements = [];
        private readonly SceneObject holder;
        private bool isReturnToPoolWithAllElements;

        public Pool(Type type)
        {
            holder = SceneObject.Spawn($"pool.{type.Name}");
            holder.KeepAcrossScenes();
        }

        public void AddElementPrefab(PoolableElement prefab)
        {
            elementPrefabs.Add(prefab);
            // One flag serves the whole pool, so the template added last decides it.
            isReturnToPoolWithAllElements = prefab.IsReturnToPoolWithAllElements();
        }

        /// <summary>
        /// A new list, so a caller can return elements while looping over it.
        /// </summary>
        public List<PoolableElement> GetActiveElements() => [.. activeElements];

        /// <summary>A random waiting copy, or a new copy of a random template; inactive either way.</summary>
        public PoolableElement Take()
        {
            if (inactiveElements.Count == 0)
            {
                PoolableElement copy = Template.Copy(elementPrefabs[Rng.Range(0, elementPrefabs.Count)], holder);
                copy.Deactivate();
                return copy;
            }
            int index = Rng.Range(0, inactiveElements.Count);
            PoolableElement element = inactiveElements[index];
            inactiveElements.RemoveAt(index);
            return element;
        }

        public void HandOut(PoolableElement element)
        {
            activeElements.Add(element);
            // Activation comes before the hooks, so they run on an active element; ReturnElement
            // mirrors this by calling its hooks before deactivating.
            element.Activate();
            element.Subscribe();
            element.OnRetrieved();
        }

        public void ReturnElement(PoolableElement element)
        {
            element.Unsubscribe();
            element.OnReturned();
            element.Deactivate();
            element.SetParent(holder);
            activeElements.Remove(element);
            inactiveElements.Add(element);
        }

        public void ReturnAllElements()
        {
            // Guards bulk returns only; returning a single element ignores the flag. The loop
            // takes the first entry each time because every return shortens the list.
            if (!isReturnToPoolWithAllElements) return;
            while (activeElements.Count > 0) ReturnElement(activeElements[0]);
        }

        public void DestroyElements()
        {
            // The templates stay, so a later Take can still make copies.
            foreach (PoolableElement element in activeElements.Concat(inactiveElements)) element.Owner.Destroy();
            activeElements.Clear();
            inactiveElements.Clear();
        }
    }
}
