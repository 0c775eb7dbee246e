namespace Menagerie.Content;

/// <summary>The reverberation of a small, warm hall: dulled echoes side by side, smeared by all-pass stages in a row.</summary>
internal sealed class Room
{
    private const float Wetness = 0.075f;
    private const float DecaySeconds = 1.3f;
    private const float Dullness = 0.4f;
    private const float Smear = 0.6f;

    private readonly float[][] echoes = [.. new[] { 1279, 1451, 1613, 1787, 1949, 2131 }.Select(delay => new float[delay])];
    private readonly float[][] smears = [.. new[] { 601, 389, 173 }.Select(delay => new float[delay])];
    private readonly float[] feedback;
    private readonly float[] dulled;
    private int tick;

    private Room()
    {
        feedback = [.. echoes.Select(line => MathF.Pow(0.001f, line.Length / (DecaySeconds * Synth.Rate)))];
        dulled = new float[echoes.Length];
    }

    /// <summary>The room hears the end of the loop first, so that its echo is there at the beginning.</summary>
    public static void AddTo(float[] loop)
    {
        var room = new Room();
        foreach (var sample in loop.AsSpan(^(int)(2 * DecaySeconds * Synth.Rate)..))
            room.Answer(sample);
        for (var i = 0; i < loop.Length; i++)
            loop[i] += Wetness * room.Answer(loop[i]);
    }

    private float Answer(float sample)
    {
        tick++;
        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var echo = ref echoes[i][tick % echoes[i].Length];
            sum += dulled[i] = float.Lerp(echo, dulled[i], Dullness);
            echo = sample + dulled[i] * feedback[i];
        }

        foreach (var line in smears)
        {
            ref var delayed = ref line[tick % line.Length];
            var fed = sum + delayed * Smear;
            (sum, delayed) = (delayed - fed * Smear, fed);
        }

        return sum;
    }
}
