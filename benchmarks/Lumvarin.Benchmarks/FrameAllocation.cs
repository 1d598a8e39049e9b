namespace Lumvarin.Benchmarks;

/// <summary>What frames allocated on the game's thread in Tick and Draw: how many allocated at all, and the most any did.</summary>
sealed class FrameAllocation
{
    public int Frames { get; private set; }

    public int Allocating { get; private set; }

    public long Most { get; private set; }

    public void Measure(HeadlessGame game, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.AdvanceClock();
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Engine.Tick();
            game.Engine.Draw(game.Picture);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Frames++;
            Allocating += allocated > 0 ? 1 : 0;
            Most = Math.Max(Most, allocated);
        }
    }
}
