using System.Globalization;
using System.Runtime.CompilerServices;

namespace Grazewing.Game.Foundation;

/// <summary>Vector arithmetic and geometry. Angles are in degrees; a result may be the same variable as an input.</summary>
public static partial class MyMath
{
    public const float PI = 3.1415927f;
    public const float TO_RADIANS = 0.017453294f;
    public const float TO_DEGREES = 57.295776f;

    public static readonly Vector3 up = new(0, 1, 0);
    public static readonly Vector3 down = new(0, -1, 0);
    public static readonly Vector3 right = new(1, 0, 0);
    public static readonly Vector3 left = new(-1, 0, 0);
    public static readonly Vector3 forward = new(0, 0, 1);
    public static readonly Vector3 back = new(0, 0, -1);

    /// <summary>Scratch for any caller. A value lasts only until the next call into other code.</summary>
    public static Vector3 cal1, cal2, cal3, cal4, cal5, cal6, cal7, cal8;

    /// <inheritdoc cref="cal1"/>
    public static Color col1;

    public static void Set(Vector3 resource, ref Vector3 result) => result = resource;

    public static void Set(float x, float y, float z, ref Vector3 result) => result = new Vector3(x, y, z);

    public static void CopyAtoB(Vector3 vecA, ref Vector3 vecB) => vecB = vecA;

    public static void SetMul(Vector3 resource, float mul, ref Vector3 result) => result = resource * mul;

    public static void Add(Vector3 vecA, Vector3 vecB, ref Vector3 result) => result = vecA + vecB;

    public static void Add(Vector3 vecA, ref Vector3 result) => result += vecA;

    public static void Add(float x, float y, float z, ref Vector3 result) => result += new Vector3(x, y, z);

    public static void Sub(Vector3 vecA, Vector3 vecB, ref Vector3 result) => result = vecA - vecB;

    public static void Sub(Vector3 vecA, ref Vector3 result) => result -= vecA;

    public static void AddMul(Vector3 vecA, float mulA, ref Vector3 result) => result += vecA * mulA;

    public static void AddMul_AB(Vector3 vecA, Vector3 vecB, float mulAB, ref Vector3 result) => result += (vecA + vecB) * mulAB;

    /// <summary>Unlike <see cref="AddMul"/>, this overwrites the result.</summary>
    public static void AddMul2(Vector3 vecA, float mulA, Vector3 vecB, float mulB, ref Vector3 result) =>
        result = vecA * mulA + vecB * mulB;

    public static void Mul(ref Vector3 vecA, float scaler) => vecA *= scaler;

    public static void Mul(Vector3 mul, ref Vector3 result) => result *= mul;

    public static void MidAB(Vector3 vecA, Vector3 vecB, ref Vector3 result) => result = (vecA + vecB) * 0.5f;

    public static void SetInverse(ref Vector3 result) => result = -result;

    public static void SetColor(ref Color color, float r, float g, float b, float a) => color = new Color(r, g, b, a);

    public static float Dot(Vector3 vecA, Vector3 vecB) => Vector3.Dot(vecA, vecB);

    public static void Cross(Vector3 vecA, Vector3 vecB, ref Vector3 cross) => cross = Vector3.Cross(vecA, vecB);

    public static void Cross_Normalize_Mul(Vector3 vecA, Vector3 vecB, ref Vector3 cross, float scaler) =>
        cross = Normalized(Vector3.Cross(vecA, vecB)) * scaler;

    public static float GetDistance(Vector3 vec) => vec.Length();

    /// <summary>The direction of any vector but zero, which stays zero. Unlike <c>Unit</c> it has no threshold.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Normalized(Vector3 vec)
    {
        float length = vec.Length();
        return length == 0 ? vec : vec / length;
    }

    public static void Normalize(ref Vector3 vec) => vec = Normalized(vec);

    public static void Normalize(ref Vector2 vec)
    {
        float length = vec.Length();
        if (length != 0)
            vec /= length;
    }

    public static bool Equal(Vector3 vecA, Vector3 vecB) => vecA == vecB;

    public static bool IsZero(Vector3 vecA) => vecA == Vector3.Zero;

    public static float Get_VectorXYZ_Max(Vector3 vec) => MathF.Max(vec.X, MathF.Max(vec.Y, vec.Z));

    public static void Sort(int[] number) => Array.Sort(number);

    /// <summary>Sorts the first <c>index.Length</c> values upward and moves the indices with them.</summary>
    public static void Sort(int[] index, float[] value)
    {
        if (value.Length < index.Length)
            return;

        for (int i = 0; i < index.Length; i++)
        {
            for (int later = i + 1; later < index.Length; later++)
            {
                if (value[later] < value[i])
                {
                    (value[i], value[later]) = (value[later], value[i]);
                    (index[i], index[later]) = (index[later], index[i]);
                }
            }
        }
    }

    /// <summary>Where the smallest of the first <paramref name="num"/> values stands; the earliest wins a tie.</summary>
    public static int GetMinIndex(int num, ReadOnlySpan<float> values)
    {
        int smallest = 0;
        for (int i = 1; i < num; i++)
        {
            if (values[i] < values[smallest])
                smallest = i;
        }

        return smallest;
    }

    public static float GetMinValue(int num, ReadOnlySpan<float> values) => values[GetMinIndex(num, values)];

    /// <summary>The index of the first largest element, not its value; 0 for an empty array.</summary>
    public static int GetMaxValueInArray<T>(T[] ar) where T : INumber<T>
    {
        int largest = 0;
        for (int i = 1; i < ar.Length; i++)
        {
            if (ar[i] > ar[largest])
                largest = i;
        }

        return largest;
    }

    public static float Frac(float value) => value - (int)MathF.Floor(value);

    /// <summary>Rounds the way the number is printed, so that a sum of shown figures adds up.</summary>
    public static float RoundFVal(float value, int digitsNum) =>
        float.Parse(value.ToString($"F{digitsNum}", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
