/*
 * Picks which formula Oscillator.Fill runs; Noise takes its default arm.
 */
namespace Tumbletop.Content;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
