namespace RvFramework.Core;

// Draws from the shared generator. The whole-number forms never give their maximum.
public static partial class FrameworkTools
{
    public static float Random(float _max) => Rng.Range(0f, _max);

    public static float Random(float _min, float _max) => Rng.Range(_min, _max);

    public static int Random(int _max) => Rng.Range(0, _max);

    public static int Random(int _min, int _max) => Rng.Range(_min, _max);

    /// <summary>The first index at which the running sum of the weights reaches the draw; 0 when it never does.</summary>
    public static int GetRandomId<T>(IReadOnlyList<T> _prob, T _ranodm)
        where T : INumber<T>
    {
        T sum = T.Zero;
        for (int i = 0; i < _prob.Count; i++)
        {
            sum += _prob[i];
            if (sum >= _ranodm)
                return i;
        }
        return 0;
    }

    /// <inheritdoc cref="SystemExtensionMethods.Random"/>
    public static T? RandomValueWithArray<T>(IReadOnlyList<T>? arr) => arr.Random();

    /// <summary>A random point on the circle about <paramref name="_normal"/> that passes through <paramref name="_zero_dir"/>.</summary>
    public static Vector3 RanomdInCircle(float _radius, Vector3 _zero_dir, Vector3 _normal) =>
        V3RotateAround(_zero_dir.Unit * _radius, _normal, Random(360f));
}
