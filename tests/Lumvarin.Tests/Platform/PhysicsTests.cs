/*
 * Checks contacts between moving and standing colliders, and whether a point lies in a turned box.
 * Bullet moves its node each frame and records the tag of whatever it enters, so the list shows
 * both what was hit and how often. The engine finds the contacts during Tick; Contains is asked
 * directly, with no tick before it.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class PhysicsTests
{
    sealed class Bullet : Component, ITriggerHandler
    {
        /// <summary>
        /// Has room from the start for the six hits of the reuse test, because a list that grows
        /// would count as garbage there.
        /// </summary>
        public List<string> Hits { get; } = new(capacity: 16);

        public Vector3 Velocity { get; init; }

        protected internal override void OnFrame() => Node.Position += Velocity * Time.Delta;

        public void OnTriggerEnter(Collider2D other) => Hits.Add(other.Node.Tag);
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(600f)]
    public void ABulletHitsAHeadOnceHoweverFastItFlies(float speed)
    {
        using var engine = TestEngine.Create();
        var head = new Node("Head") { Tag = "Head", LocalPosition = new Vector3(5, 0, 0) }.With(new CircleCollider2D { Radius = 0.3f });
        var bullet = new Bullet { Velocity = new Vector3(speed, 0, 0) };
        engine.Scenes.Spawn(head);
        // The two circles touch along 2 * (0.3 + 0.1) = 0.8 units of the path, which a speed of
        // 600 crosses in about 1.3 ms. A longer frame can step right over the head, so the
        // collider must be tested along its path.
        engine.Scenes.Spawn(new Node("Bullet") { Tag = "bullet_player" }.With(bullet, new CircleCollider2D { Radius = 0.1f, Swept = true }));
        for (var i = 0; i < 120; i++)
        {
            engine.Tick();
        }

        Assert.Equal(["Head"], bullet.Hits);
    }

    [Fact]
    public void ATurnedBoxIsHitWhereItIsDrawn()
    {
        using var engine = TestEngine.Create();
        var body = new Node("Body") { Tag = "Body", LocalRotation = 90f }.With(new BoxCollider2D { Size = new Vector2(4, 0.5f) });
        engine.Scenes.Spawn(body);
        var box = body.Get<BoxCollider2D>()!;
        // Turned by 90 degrees, the box reaches 2 up and down but 0.25 to each side, so 1.8 is
        // inside upwards and outside sideways.
        Assert.True(box.Contains(new Vector2(0, 1.8f)));
        Assert.False(box.Contains(new Vector2(1.8f, 0)));
    }

    [Fact]
    public void AReusedBulletsContactsBeginAgainEachShotAndMakeNoGarbage()
    {
        using var engine = TestEngine.Create();
        engine.Scenes.Spawn(new Node("Head") { Tag = "Head", LocalPosition = new Vector3(2, 0, 0) }.With(new CircleCollider2D { Radius = 0.3f }));
        var bullet = new Bullet { Velocity = new Vector3(120, 0, 0) };
        var node = new Node("Bullet").With(bullet, new CircleCollider2D { Radius = 0.1f, Swept = true });
        engine.Scenes.Spawn(node);
        void Shoot()
        {
            // The node goes home while it is off, so the jump back is not part of a flight, and
            // switching it on again lets the same head count as a new contact.
            node.SetActive(false);
            node.Position = Vector3.Zero;
            node.SetActive(true);
            for (var i = 0; i < 10; i++)
            {
                engine.Tick();
            }
        }

        // The first shot is left out of the measurement but adds its hit, so five measured shots
        // make six in all.
        Shoot();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var shot = 0; shot < 5; shot++)
        {
            Shoot();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(Enumerable.Repeat("Head", 6), bullet.Hits);
    }
}
