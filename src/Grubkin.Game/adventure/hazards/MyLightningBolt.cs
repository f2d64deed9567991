namespace Grubkin.Game;

/// <summary>A bolt that crawls along the ground.</summary>
public sealed partial class MyLightningBolt : MyObject
{
    public static MyLightningBolt? getInstance(float x, float y) => null;
}
