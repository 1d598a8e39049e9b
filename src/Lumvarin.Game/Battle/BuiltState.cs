using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>
/// A copy of a template as it was built: the place, turn, size and shown state of each of its nodes, and
/// the switch and colour of what is on them. Putting it back undoes what play did to them (a defeat's
/// scattered, faded pieces, a platform turned to face left), and its animators start over.
/// </summary>
sealed class BuiltState
{
    readonly Node[] _nodes;
    readonly Vector3[] _positions;
    readonly Vector3[] _turns;
    readonly Vector3[] _scales;
    readonly bool[] _shown;
    readonly Component[] _components;
    readonly bool[] _enabled;
    readonly ITintable[] _tints;
    readonly Color[] _colours;
    readonly Animator[] _animators;

    public BuiltState(Node root)
    {
        var nodes = new List<Node>();
        Collect(root, nodes);
        _nodes = [.. nodes];
        _positions = [.. nodes.Select(static n => n.LocalPosition)];
        _turns = [.. nodes.Select(static n => n.LocalEuler)];
        _scales = [.. nodes.Select(static n => n.LocalScale)];
        _shown = [.. nodes.Select(static n => n.ActiveSelf)];
        _components = [.. nodes.SelectMany(static n => n.Components)];
        _enabled = [.. _components.Select(static c => c.Enabled)];
        _tints = [.. _components.OfType<ITintable>()];
        _colours = [.. _tints.Select(static t => t.Color)];
        _animators = [.. _components.OfType<Animator>()];
    }

    /// <summary>Sets every node back, the root's own shown state aside, which its pool keeps.</summary>
    public void Restore()
    {
        for (var i = 0; i < _nodes.Length; i++)
        {
            var node = _nodes[i];
            node.LocalPosition = _positions[i];
            node.LocalEuler = _turns[i];
            node.LocalScale = _scales[i];
            if (i > 0)
            {
                node.SetActive(_shown[i]);
            }
        }

        for (var i = 0; i < _components.Length; i++)
        {
            _components[i].Enabled = _enabled[i];
        }

        for (var i = 0; i < _tints.Length; i++)
        {
            _tints[i].Color = _colours[i];
        }
    }

    /// <summary>Once the copy shows again: its animators begin from their first state, as a new copy's do.</summary>
    public void Restart()
    {
        for (var i = 0; i < _animators.Length; i++)
        {
            _animators[i].Restart();
        }
    }

    static void Collect(Node node, List<Node> into)
    {
        into.Add(node);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], into);
        }
    }
}
