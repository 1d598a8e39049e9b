/*
 * Tests every pair of enabled colliders at each step and compares the result with the pairs that
 * touched at the step before. Pairs that are new go into _entered, and handlers hear of them only
 * after all tests are done and positions are remembered. A contact that ends is simply absent from
 * the new set, so touching again later counts as a fresh entry.
 */
using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>Trigger contacts: each touching pair is told once when it begins, on both sides.</summary>
public sealed class Physics2D
{
    readonly Engine _engine;
    // Sized for a busy battle's contacts at the start, so that a volley touching more at once grows nothing.
    const int Pairs = 64;
    readonly List<Collider2D> _colliders = new(Pairs);
    HashSet<(Collider2D, Collider2D)> _touching = new(Pairs);
    HashSet<(Collider2D, Collider2D)> _now = new(Pairs);
    readonly List<(Collider2D, Collider2D)> _entered = new(Pairs);
    readonly List<(Collider2D, Collider2D)> _leaving = new(Pairs);
    readonly List<ITriggerHandler> _handlers = new(Pairs);

    internal Physics2D(Engine engine)
    {
        _engine = engine;
    }

    public int Count => _colliders.Count;

    internal void Add(Collider2D collider)
    {
        // A second entry would put the same pairs through the test twice.
        if (!_colliders.Contains(collider))
        {
            _colliders.Add(collider);
        }
    }

    internal void Remove(Collider2D collider)
    {
        // Its pairs are forgotten as well, so a collider enabled again while still touching is
        // told as a new contact.
        _colliders.Remove(collider);

        // Without a predicate closing over the collider, which would be allocated on every removal.
        _leaving.Clear();
        foreach (var pair in _touching)
        {
            if (pair.Item1 == collider || pair.Item2 == collider)
            {
                _leaving.Add(pair);
            }
        }

        foreach (var pair in _leaving)
        {
            _touching.Remove(pair);
        }
    }

    internal void Step()
    {
        // No pair is possible, and Remove has already dropped the old ones, but a lone collider
        // still needs its position for a later sweep.
        if (_colliders.Count < 2)
        {
            RememberPositions();
            return;
        }

        _now.Clear();
        _entered.Clear();
        for (var i = 0; i < _colliders.Count; i++)
        {
            for (var j = i + 1; j < _colliders.Count; j++)
            {
                var a = _colliders[i];
                var b = _colliders[j];
                if (a.Node == b.Node || !Touches(a, b))
                {
                    continue;
                }

                // Removal keeps the list's order, so a lasting pair has the same (a, b) order at
                // each step and is found again in _touching.
                var pair = (a, b);
                _now.Add(pair);
                if (!_touching.Contains(pair))
                {
                    _entered.Add(pair);
                }
            }
        }

        // The sets trade places: a union would walk the other set through an allocated enumerator.
        (_touching, _now) = (_now, _touching);
        // Before the handlers run, as they may move nodes: the next sweep must start where this
        // step tested.
        RememberPositions();
        foreach (var (a, b) in _entered)
        {
            Tell(a, b);
            Tell(b, a);
        }
    }

    void RememberPositions()
    {
        foreach (var collider in _colliders)
        {
            collider.PreviousCentre = collider.Centre;
            collider.HasPrevious = true;
        }
    }

    static bool Touches(Collider2D a, Collider2D b)
    {
        // Only one path is sampled, a's first; the other collider is taken where it stands now.
        if (a.Swept && a.HasPrevious)
        {
            return SweptTouches(a, b);
        }

        if (b.Swept && b.HasPrevious)
        {
            return SweptTouches(b, a);
        }

        // The cheap distance check on reaches spares most distant pairs the exact shape test.
        var gap = a.Reach + b.Reach;
        return Vector2.DistanceSquared(a.Centre, b.Centre) <= gap * gap && a.OverlapsAt(a.Centre, b);
    }

    /// <summary>Samples the moving collider's path finely enough that it cannot step over the other.</summary>
    static bool SweptTouches(Collider2D moving, Collider2D other)
    {
        var from = moving.PreviousCentre;
        var to = moving.Centre;
        // Half the smaller reach per sample: two reaches of 0.5 give a stride of 0.25, so a path
        // of 3 takes 12 samples. The floor avoids dividing by zero.
        var stride = Math.Max(0.01f, Math.Min(moving.Reach, other.Reach) * 0.5f);
        var steps = Math.Clamp((int)MathF.Ceiling(Vector2.Distance(from, to) / stride), 1, 256);
        var gap = moving.Reach + other.Reach;
        // Starts at 1, leaving out the old position; a collider that has not moved gets one test,
        // where it stands.
        for (var s = 1; s <= steps; s++)
        {
            var centre = Vector2.Lerp(from, to, (float)s / steps);
            if (Vector2.DistanceSquared(centre, other.Centre) <= gap * gap && moving.OverlapsAt(centre, other))
            {
                return true;
            }
        }

        return false;
    }

    void Tell(Collider2D self, Collider2D other)
    {
        // Checked before each telling, because a handler called earlier in this step may have
        // destroyed or disabled either side.
        if (self.IsDestroyed || other.IsDestroyed || !self.IsActiveAndEnabled || !other.IsActiveAndEnabled)
        {
            return;
        }

        _handlers.Clear();
        self.Node.GetAllInChildren(_handlers, includeInactive: false);
        foreach (var handler in _handlers)
        {
            // The search covers the nodes below too, but a contact belongs only to the collider's
            // own node.
            if (handler is Component component && component.Node != self.Node)
            {
                continue;
            }

            try
            {
                handler.OnTriggerEnter(other);
            }
            catch (Exception error)
            {
                // Caught per handler, so one that throws does not keep the others from being told.
                _engine.Report(self.Node, error);
            }
        }
    }
}
