namespace Grazewing.Game.Rendering;

// How effects age, move, fade and are drawn.
public sealed partial class Effect
{
    /// <summary>How far the charge particle being drawn is from its target.</summary>
    float targetDist;

    /// <summary>The shader's clock, which moves only while the effects do.</summary>
    float runningTime;

    /// <summary>Steps the pool while play runs; in every other state its effects stand still in their last picture.</summary>
    public void Update()
    {
        if (uc.Reset(ref num))
            return;

        if (GameManager.IsGameRunning)
            Step(Clock.DeltaTime);
        batcher.DrawMesh(type == Type.EXPLOSION_TORUS ? GameManager.LAYER_BLOOM : 0);
    }

    /// <summary>A rush that starts at <paramref name="start"/> squared and has died away after one second.</summary>
    static float Burst(float start, float age)
    {
        float left = MathF.Max(start - start * age, 0);
        return left * left;
    }

    void Step(float dt)
    {
        runningTime += dt;
        batcher.material?.SetFloat("_RunningTime", runningTime);

        uc.SetIndex();
        batcher.Initialize();
        for (int i = uc.startIndex; i < uc.endIndex; i++)
        {
            int slot = i % maxNum;
            if (isDestroyed[slot] || !Age(slot, dt))
                continue;

            if (speeds[slot] != 0)
                Move(slot, dt);
            if (type is Type.EXPLOSION_SPHERE or Type.EXPLOSION_TORUS)
                size[slot] += Burst(2.5f, time[slot]) * sizeSpeed[slot] * dt;

            // Faded out, these show nothing, though an explosion is then at its largest, so they are left out of the batch.
            float alpha = Alpha(slot);
            if (alpha <= 0 && type is Type.EXPLOSION_SPHERE or Type.EXPLOSION_TORUS or Type.Damage)
                continue;

            if (spriteBatcher is not null)
                BuildSprite(spriteBatcher, slot, dt);
            else
                torusBatcher!.Create(pos[slot], vec[slot], size[slot], ringRadius: 0.03f);
            batcher.ChangeColor(colors![colorType[slot]].WithAlpha(alpha));
        }

        uc.SetDestroyCheckIndex(isDestroyed);
        batcher.SetVertices_UV2_Colors();
    }

    /// <summary>True when the effect shows this frame: it is neither over nor still waiting.</summary>
    bool Age(int slot, float dt)
    {
        if (time[slot] > lifetime[slot])
        {
            isDestroyed[slot] = true;
            num--;
            return false;
        }

        time[slot] += dt;
        return time[slot] >= 0;
    }

    void Move(int slot, float dt)
    {
        float stride = speeds[slot] * dt;
        if (type == Type.Charge)
            Gather(slot, stride);
        else if (type == Type.Damage)
            pos[slot] += vec[slot] * (Burst(2, time[slot]) * (1 + size[slot]) * stride);
        else
            pos[slot] += (type == Type.WAVE ? vec2[slot] : vec[slot]) * stride;
    }

    /// <summary>Draws a charge particle in. One that arrives starts again from outside, so the stream never thins.</summary>
    void Gather(int slot, float share)
    {
        if (transforms[slot] is { } followed && followed.Exists())
            targetPos[slot] = followed.Position;

        targetDist = Vector3.Distance(pos[slot], targetPos[slot]);
        if (targetDist < 0.2f)
        {
            MyMath.SetRandomVector3(ref vec[slot]);
            pos[slot] = targetPos[slot] - vec[slot] * ChargeDistance();
        }
        else
        {
            MyMath.Lerp(pos[slot], targetPos[slot], ref pos[slot], share);
        }

        EnemyAttackManager.LightNearEnemies(pos[slot]);
    }

    float Alpha(int slot)
    {
        float age = time[slot], left = MathF.Max(lifetime[slot] - age, 0);
        return type switch
        {
            Type.WAVE_ONE => 1,
            Type.EXPLOSION_SPHERE => MathF.Max(1 - 1.25f * age, 0),
            Type.EXPLOSION_TORUS => MathF.Max(1 - 1.5f * age, 0),
            Type.Damage => age < left ? 1 - age / left : 0,
            _ => age < 1 ? age : MathF.Min(left, 1),
        };
    }

    void BuildSprite(SpriteBatcher sprites, int slot, float dt)
    {
        switch (vecRotTypes[slot])
        {
            case VecRotType.Rotate:
                sprites.Create(pos[slot], vec[slot], orthVec[slot], Spin(slot, dt), size[slot]);
                break;
            case VecRotType.CameraView:
                sprites.Create(pos[slot], size[slot]);
                break;
            case VecRotType.Rotate_And_CameraView:
                sprites.Create(pos[slot], Spin(slot, dt), size[slot]);
                break;
            case VecRotType.Rotate_SizeChange_And_CameraView:
                // The slot's number keeps neighbours out of step.
                sprites.Create(pos[slot], Spin(slot, dt), size[slot] * MathF.Sin(2 * time[slot] + slot));
                break;
            case VecRotType.Vec when type == Type.Charge:
                sprites.Create(pos[slot], vec[slot], size[slot] * (targetDist * 0.22f + 0.77f), uv2y: 1);
                break;
            case VecRotType.Vec:
                sprites.Create_B(pos[slot], vec[slot], size[slot]);
                break;
            default:
                sprites.Create(pos[slot], vec[slot], orthVec[slot], size[slot]);
                break;
        }

        if (type is Type.WAVE or Type.Damage)
            sprites.ChangeUV2(uvx2[slot], uvy2[slot]);
        else if (type == Type.WAVE_ONE)
            sprites.ChangeUV2(2 * time[slot], 0);
    }

    float Spin(int slot, float dt) => angle[slot] += angleSpeed[slot] * dt;
}
