/*
 * Adds vec times the sum of both speeds to its object's position, scaled by frame time. At the
 * default speeds a vector of length 1 moves it 2 units a second.
 */
namespace Grazewing.Game.World;

/// <summary>Moves its object steadily along a vector.</summary>
public sealed class Mover : Component
{
    public float speed = 1;

    float addSpeed = 1;
    Vector3 vec;

    public Mover SetVec(float vec_x, float vec_y, float vec_z)
    {
        vec = new Vector3(vec_x, vec_y, vec_z);
        return this;
    }

    public Mover SetAddSpeed(float add)
    {
        addSpeed = add;
        return this;
    }

    public Vector3 GetVec() => vec;

    protected override void OnFrame() => Object.Position += Clock.DeltaTime * (speed + addSpeed) * vec;
}
