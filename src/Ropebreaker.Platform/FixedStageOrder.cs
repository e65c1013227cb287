namespace Ropebreaker.Platform;

/// <summary>Where each simulation stage runs inside one fixed step.</summary>
public static class FixedStageOrder
{
    public const int PushTransforms = 100;
    public const int FractureChecks = 200;
    public const int Physics = 300;
    public const int Rope = 400;
}
