/*
 * Once the player passes nextUpdatePosZ, StartBatch overwrites the oldest slots with one pattern
 * step, so queries see the new blocks at once while the mesh still shows the old. Two fades then
 * hide the change: copies of the old blocks cover their removal, and copies of the new cover their
 * appearance. UpdateA drives this each frame, and ShowBatch switches the real cubes whenever the
 * copies are opaque.
 */
namespace Grazewing.Game.World;

// Reuses the oldest slots ahead of the player. Translucent copies veil the old blocks as they go and the new as they come.
public sealed partial class BlockManager
{
    const float UPDATE_Z_RATE = 0.25f;

    static Vector3[] copy_blockPos = [];

    Vector3[] copy_blockScale = [];

    /// <summary>The next batch is laid when the player passes this.</summary>
    float nextUpdatePosZ;

    CrossFade processNum;
    float alpha;
    bool isAlphaFrom1to0;

    /// <summary>The copies have just become opaque, so the blocks beneath them can be switched unseen.</summary>
    bool isNonAlphaDisplay;

    enum CrossFade
    {
        Idle,
        OldLeaving,
        NewArriving,
    }

    /// <summary>
    /// The copies have room for alphaNum blocks, so any beyond that in a batch switch without a
    /// veil.
    /// </summary>
    int FadedCount => Math.Min(alphaNum, updateNum);

    /// <summary>Suspends recycling, by putting its next turn out of reach.</summary>
    public void SetNextUpdatePosZ_Long() => nextUpdatePosZ += 10000;

    /// <summary>
    /// Wraps round the ring: with 400 slots and a batch begun at 390, its block 15 is in slot 5.
    /// </summary>
    static int SlotOfBatch(int i) => (old_startZ_Index + i) % maxNum;

    void ResetCrossFade()
    {
        (copy_blockPos, copy_blockScale) = (new Vector3[alphaNum], new Vector3[alphaNum]);
        (processNum, alpha) = (CrossFade.Idle, 1);
        isAlphaFrom1to0 = isNonAlphaDisplay = false;
    }

    void PlaceTrigger() => nextUpdatePosZ = float.Lerp(blockPos[startZ_Index].Z, blockPos[endZ_Index].Z, UPDATE_Z_RATE);

    void UpdateA()
    {
        // Windows are refitted a sixteenth of the ring at a time, and only between fades. During a
        // fade the slots may hold new blocks while the old are still drawn, so refitting would
        // move windows too early.
        if (processNum == CrossFade.Idle)
            SetWindow(isUpdate: true, isAlphaUpdate: false, setAlpha: 1, maxNum >> 4);
        else
            AdvanceCrossFade();

        if (nextUpdatePosZ < Player.pPos.Z && !IsFieldComplete)
            StartBatch();
    }

    void AdvanceCrossFade()
    {
        bool isLeaving = processNum == CrossFade.OldLeaving;
        if (Alpha0to1to0())
        {
            processNum = isLeaving ? CrossFade.NewArriving : CrossFade.Idle;
            isAlphaFrom1to0 = false;
            // Alpha is 0 here and the batcher was just emptied, so the new blocks' copies start
            // unseen.
            for (int i = 0; isLeaving && i < FadedCount; i++)
                cubeBatcherAlpha.Create24V(blockPos[SlotOfBatch(i)], blockScale[SlotOfBatch(i)]);
            UploadCopies();
        }

        if (isNonAlphaDisplay)
            ShowBatch(isShown: !isLeaving);
    }

    void StartBatch()
    {
        // A fade still running is cut short. The previous batch must be shown while updateNum and
        // old_startZ_Index still describe it.
        if (processNum != CrossFade.Idle)
        {
            cubeBatcherAlpha.Initialize();
            ShowBatch(isShown: true);
        }

        (updateNum, processNum, alpha, isAlphaFrom1to0) = (0, CrossFade.OldLeaving, 0, false);
        // Saved before SetBlock overwrites these slots. The batch's size is not known yet, so as
        // many as the copies can hold are kept.
        for (int i = 0; i < alphaNum; i++)
        {
            int slot = (startZ_Index + i) % maxNum;
            (copy_blockPos[i], copy_blockScale[i]) = (blockPos[slot], blockScale[slot]);
        }

        SetBlock(1);
        for (int i = 0; i < FadedCount; i++)
            cubeBatcherAlpha.Create24V(copy_blockPos[i], copy_blockScale[i]);
        UploadCopies();

        // With 400 slots, a start of 390 and 32 blocks written, the oldest becomes 22 and the
        // newest 21. PlaceTrigger reads both.
        startZ_Index = (startZ_Index + updateNum) % maxNum;
        endZ_Index = (startZ_Index + maxNum - 1) % maxNum;
        PlaceTrigger();
    }

    /// <summary>Raises the copies to full opacity and lets them fall again. True once they are gone.</summary>
    bool Alpha0to1to0()
    {
        // Rising takes a third of a second and falling two thirds. Clamping makes the tests for
        // exactly 0 and 1 succeed however long the frame.
        alpha = Math.Clamp(alpha + (isAlphaFrom1to0 ? -1.5f : 3) * Clock.DeltaTime, 0, 1);
        bool isOver = isAlphaFrom1to0 && alpha == 0;
        if (isOver)
            cubeBatcherAlpha.Initialize();
        else if (alpha == 1)
            isAlphaFrom1to0 = isNonAlphaDisplay = true;

        UploadCopies();
        return isOver;
    }

    void UploadCopies()
    {
        cubeBatcherAlpha.UpdateAlpha(alpha);
        cubeBatcherAlpha.SetVertices();
    }

    void ShowBatch(bool isShown)
    {
        UpdateCube(isScaleZero: !isShown);
        cubeBatcher.StartDrawingAt(startZ_Index);
        SetWindow(isUpdate: true, isAlphaUpdate: true, setAlpha: isShown ? 1 : 0, updateNum);
        isNonAlphaDisplay = false;
    }

    void UpdateCube(bool isScaleZero)
    {
        for (int i = 0; i < updateNum; i++)
        {
            int slot = SlotOfBatch(i);
            // A zero size collapses the box to a point, which hides it while it keeps its slot in
            // the mesh.
            cubeBatcher.Update24V(blockPos[slot], isScaleZero ? Vector3.Zero : blockScale[slot], slot);
        }

        UploadCubes();
    }
}
