/*
 * Each extension changes the node and returns it as its own type, so that calls chain inside the
 * expression that builds a tree.
 */
namespace Pinewind.Engine;

/// <summary>Lets a tree be written as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public T With(params ReadOnlySpan<Behaviour> behaviours)
        {
            // On an active node each behaviour wakes before the next is attached; on a detached
            // one they wait until the tree goes live.
            foreach (var behaviour in behaviours)
                node.Attach(behaviour);
            return node;
        }

        public T Placed(Vector3 localPosition)
        {
            node.LocalPosition = localPosition;
            return node;
        }

        public T Hidden()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Puts the node and everything below it on a layer.</summary>
        public T OnLayer(int layer)
        {
            // Children added later keep their own layer, so this belongs after With in a chain.
            node.Layer = layer;
            foreach (var child in node.Children)
                child.OnLayer(layer);
            return node;
        }
    }
}
