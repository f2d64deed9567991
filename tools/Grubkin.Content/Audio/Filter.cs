namespace Grubkin.Content.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
public struct Filter
{
    /// <summary>The sharpness at which the filter has no resonant peak.</summary>
    public const double FLAT = 0.707;

    double slope;
    double damping;
    double scale;
    double bandState;
    double lowState;

    public Filter(double hertz) => tune(hertz, FLAT);

    public void tune(double hertz, double q)
    {
        slope = Math.Tan(Math.PI * hertz / Signal.RATE);
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (double low, double band, double high) run(double input)
    {
        double band = scale * (bandState + slope * (input - lowState));
        double low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - band * damping - low);
    }
}
