namespace ChordClash.Game;

/// <summary>Lengthens steps on a slow processor. The frame time is added to the factor, and every speed is tuned to that.</summary>
public static class CPUDecorator
{
    private const int MIN_CPU = 2100;

    public static float ApplyX(float coordination) => Apply(CompensateCPUSpeedX(), coordination);

    public static float ApplyXX(float coordination) => Apply(CompensateCPUSpeedXX(), coordination);

    public static float ApplyY(float coordination) => Apply(CompensateCPUSpeedY(), coordination);

    public static float ApplyUnderX(float coordination) => Apply(CompensateCPUSpeedUnderX(), coordination);

    public static float ApplyUnderY(float coordination) => Apply(CompensateCPUSpeedUnderY(), coordination);

    public static float ApplyNoCompensating(float coordination) => Apply(1, coordination);

    public static float ApplyNoCompensating(double coordination) => Apply(1, (float)coordination);

    public static float CompensateCPUSpeedX() => WhenSlow(2.5f);

    public static float CompensateCPUSpeedXX() => WhenSlow(20.5f);

    public static float CompensateCPUSpeedY() => WhenSlow(1.5f);

    public static float CompensateCPUSpeedUnderX() => WhenSlow(1.5f);

    public static float CompensateCPUSpeedUnderY() => WhenSlow(1.85f);

    public static int GetProcessorFrequency() =>
        DevVars.UseCustomVariables ? DevVars.ProcessFrequency : Platform.Current.ProcessorFrequency;

    /// <summary>The size of the value with the sign of the step; a step of 0 counts as negative.</summary>
    public static double Relativise(float value, float coordination) => MathF.Abs(value) * (coordination > 0 ? 1 : -1);

    private static float WhenSlow(float factor) => GetProcessorFrequency() <= MIN_CPU ? factor : 1;

    private static float Apply(float factor, float coordination) =>
        (float)Relativise((Time.Delta + factor) * coordination, coordination);
}
