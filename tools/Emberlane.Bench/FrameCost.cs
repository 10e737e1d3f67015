namespace Emberlane.Bench;

/// <summary>What one frame took: in all, without its drawing, of processor time on all threads, and of memory on all threads.</summary>
internal readonly record struct FrameCost(double WholeMs, double LogicMs, double CpuMs, long Bytes);
