namespace Greywild.Engine.Audio;

/// <summary>One mixer group's samples of the block being mixed, and the filter and gain that they go through.</summary>
internal sealed class GroupBus
{
    /// <summary>Frames mixed at a time.</summary>
    public const int BlockFrames = 256;

    private readonly float[] samples = new float[BlockFrames * AudioSystem.Channels];
    private readonly LowPass filter = new();
    private float gain = 1;

    public Span<float> Block(int frames) => samples.AsSpan(0, frames * AudioSystem.Channels);

    public void Clear(int frames) => Block(frames).Clear();

    /// <summary>Filters and scales the block; the gain glides to its target, so that a change makes no step.</summary>
    public Span<float> Finish(int frames, float targetGain, float lowPassHz)
    {
        var block = Block(frames);
        filter.Process(block, lowPassHz);
        for (var i = 0; i + 1 < block.Length; i += 2)
        {
            gain = Scalar.MoveTowards(gain, targetGain, Voice.FadeStep);
            block[i] *= gain;
            block[i + 1] *= gain;
        }

        return block;
    }

    /// <summary>Adds a finished block of a group below this one.</summary>
    public void Add(ReadOnlySpan<float> block)
    {
        var own = Block(block.Length / AudioSystem.Channels);
        for (var i = 0; i < block.Length; i++)
            own[i] += block[i];
    }
}
