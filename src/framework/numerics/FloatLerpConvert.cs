/*
 * Keeps four bounds that can be changed at any time and hands them to MathTools.Lerp on each call.
 */
namespace RvFramework.Core;

/// <summary>A stored mapping from one range of numbers onto another.</summary>
public class FloatLerpConvert(float input_min, float input_max, float output_min, float output_max)
{
    public float input_min = input_min;
    public float input_max = input_max;
    public float output_min = output_min;
    public float output_max = output_max;

    public void SetInput(float min, float max) => (input_min, input_max) = (min, max);

    public void SetOutput(float min, float max) => (output_min, output_max) = (min, max);

    /// <summary>
    /// With input 0 to 10 and output 100 to 200, 5 gives 150 and 20 gives 200.
    /// </summary>
    public float Lerp(float v) => MathTools.Lerp(input_min, input_max, output_min, output_max, v);
}
