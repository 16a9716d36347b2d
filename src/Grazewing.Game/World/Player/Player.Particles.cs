namespace Grazewing.Game.World;

// Sparks taken from the vertices of her body: an exhaust while she boosts, and the burst of her death.
public sealed partial class Player
{
    // One death particle for every 4 vertices, and one exhaust particle for every 256.
    const int shift = 2, shift2 = 6;
    const int refmulval = 1 << shift, refmulval2 = refmulval << shift2;

    readonly Mesh mesh = new();
    SkinnedVisual? smr;
    SpriteBatcher particleSB = null!;
    Vector3[] particleVerts = [], particleVec = [];
    float[] pTimes = [];
    int particleNum, particleNum2;
    float pTime;
    bool isParticleInited, isParticleExplosion;

    void PrepareParticles()
    {
        smr = Object.Find("Body")?.TryGet<SkinnedVisual>();
        smr?.Bake(mesh);
        particleNum = mesh.Vertices.Count >> shift;
        particleNum2 = particleNum >> shift2;
        (particleVerts, particleVec, pTimes) = (new Vector3[particleNum], new Vector3[particleNum], new float[particleNum]);
        particleSB = new SpriteBatcher(particleNum) { material = particleMat };
        particleSB.AddColor();
        particleSB.AddUV2();
    }

    // The particles stand still; she leaves them behind.
    void StepExhaust(float deltaTime)
    {
        isParticleInited = false;
        smr?.Bake(mesh);
        particleSB.InitializeWUV();
        for (int i = 0; i < particleNum2; i++)
        {
            if (Rng.Value >= 0.8f)
            {
                pTimes[i] = 0;
                particleVerts[i] = BodyPoint(refmulval2 * i + Rng.Integer(0, refmulval2));
                particleVec[i] = -pPosDiff1F_Normalize;
            }

            AddParticle(i, 0.18f, boldness: 0.7f, Math.Clamp(1 - 3 * pTimes[i], 0, 1));
            pTimes[i] += deltaTime;
        }

        DrawParticles();
    }

    void ClearExhaust()
    {
        if (!isParticleInited)
            Array.Clear(particleVerts, 0, particleNum2);
        isParticleInited = true;
    }

    void SeedDeathBurst()
    {
        smr?.Bake(mesh);
        for (int i = 0; i < particleNum; i++)
        {
            particleVerts[i] = BodyPoint(refmulval * i);
            Vector3 scatter = MyMath.GetRandomVector3();
            particleVec[i] = (scatter - Vector3.UnitZ * (4 * Rng.Range(0.33f, 1))).Unit();
        }
    }

    // Her shape hangs in the air for a moment before it scatters.
    void StepDeathBurst()
    {
        float left = Math.Clamp(1.09f - pTime, 0, 1);
        float strength = left * left;
        particleSB.InitializeWUV();
        for (int i = 0; i < particleNum; i++)
        {
            if (isParticleExplosion)
                particleVerts[i] += particleVec[i] * (0.045f * strength);
            AddParticle(i, 0.21f * strength, boldness: 0.25f, strength);
        }

        DrawParticles();
        isParticleExplosion = pTime > 0.09f;
        pTime += Clock.DeltaTime;
    }

    // The body's own space has Z up.
    Vector3 BodyPoint(int index)
    {
        Vector3 vertex = mesh.Vertices.Items[index];
        return pPos + new Vector3(vertex.X, vertex.Z, vertex.Y);
    }

    // The exhaust has few particles and the burst a great many, so they are drawn bold and fine.
    void AddParticle(int index, float size, float boldness, float brightness)
    {
        particleSB.Create(particleVerts[index], particleVec[index], size, boldness);
        particleSB.ChangeColor(brightness);
    }

    void DrawParticles()
    {
        particleSB.SetVertices_UV2_Colors();
        particleSB.DrawMesh();
    }
}
