using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>
/// A location card's two layers of particles from the location's own motes: the drifting one shows while the
/// card is selected, the brighter one joins once the location is opened.
/// </summary>
static class LocationParticles
{
    const float Spread = 300f;

    /// <summary>The kinds of motes the locations' art may hold, the drifting ones first.</summary>
    static readonly string[] Motes = ["firefly", "spore", "petal", "mist", "rain", "snow", "leaf", "page", "ember", "spray", "glint", "sparkle", "spark", "star"];

    public static ParticlePack? Build(Node holder, string locationId)
    {
        var motes = Motes.Select(name => $"ui/locations/{locationId}/particle_{name}")
            .Where(static name => Art.Get(name) is not null)
            .ToList();
        if (motes.Count == 0)
        {
            return null;
        }

        var back = Layer("Back", motes[0], rate: 6f, lift: 40f);
        var front = Layer("Front", motes[^1], rate: 4f, lift: 90f);
        holder.Add(back.Node, front.Node);
        var pack = new ParticlePack { arrayParticlesBack = [back], arrayParticlesFront = [front] };
        holder.With(pack);
        return pack;
    }

    static ParticleSystem Layer(string name, string sprite, float rate, float lift)
    {
        var system = new ParticleSystem
        {
            Settings = new ParticleSettings
            {
                Looping = true,
                PlayOnEnable = false,
                Rate = rate,
                MaxParticles = 32,
                Lifetime = new(2.5f, 4f),
                Speed = new(lift * 0.5f, lift),
                Size = new(0.35f, 0.7f),
                EndSize = 0.4f,
                Spin = new(-40f, 40f),
                Drag = 0.3f,
                Shape = EmitterShape.Box,
                Extent = new(Spread, Spread * 0.7f),
                Direction = 90f,
                Spread = 40f,
                WorldSpace = false,
                Blend = BlendMode.Alpha,
                StartColor = Color.White,
                EndColor = Color.White.WithAlpha(0f),
                Sprites = [sprite],
            },
            // Over the menu's screens, with the previews; the cards' pictures sit under them.
            SortingLayer = SortingLayers.World,
            Order = -5,
        };
        new Node(name).Add(system);
        return system;
    }
}
