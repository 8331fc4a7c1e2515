/*
 * Reads a clock of the C library, picked by the CLK environment variable, as fractional
 * milliseconds.
 */
namespace Pinewind.Workbench;
static class Dbg {
 [System.Runtime.InteropServices.DllImport("libc")] static extern int clock_gettime(int c, long[] t);
 static long[] t = new long[2];
 public static double Ms { get { clock_gettime(Clock, t); return t[0]*1e3+t[1]/1e6; } }
 static int Clock = int.Parse(Environment.GetEnvironmentVariable("CLK") ?? "3");
}
