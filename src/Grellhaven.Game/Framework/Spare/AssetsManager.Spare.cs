/*
 * Forces a full garbage collection, naming System.GC because the method hides it.
 */
namespace Grellhaven;

public sealed partial class AssetsManager
{
    public void GC() => System.GC.Collect();
}
