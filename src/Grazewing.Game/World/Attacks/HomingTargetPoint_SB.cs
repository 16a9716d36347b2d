/*
 * Hands out marker slots by a counter that only rises, and draws the live ones at their targets'
 * current positions each time ManagedUpdate runs. num counts live markers, while counter marks the
 * end of the slots used so far. Deleting lowers num alone, so a slot index held by a caller keeps
 * its meaning until the counter restarts.
 */
namespace Grazewing.Game.World;

/// <summary>The markers on locked enemies. Slots are taken in order, and used again only once all markers are gone.</summary>
public sealed class HomingTargetPoint_SB(Material? material)
{
    public const float SIZE = 2;
    public const float RADIUS = SIZE / 2;
    public const int NO_MARKER = -1;

    const int maxNum = HomingTarget.MAX_NUM;

    public int num;

    readonly SpriteBatcher spriteButcher = new(maxNum) { material = material };
    readonly SceneObject?[] targetT = new SceneObject?[maxNum];
    readonly Vector3[] targetOffset = new Vector3[maxNum];
    readonly bool[] isDestroyed = [.. Enumerable.Repeat(true, maxNum)];
    int counter;

    /// <summary>Returns the marker's slot, or <see cref="NO_MARKER"/> when the slots have run out.</summary>
    public int Create(SceneObject target, Vector3 offset)
    {
        // After three creations and one deletion num is 2, yet the next marker takes slot 3.
        if (counter >= maxNum)
            return NO_MARKER;

        (targetT[counter], targetOffset[counter], isDestroyed[counter]) = (target, offset, false);
        num++;
        return counter++;
    }

    public void Delete(int index)
    {
        // Accepts NO_MARKER, so a caller can pass back whatever Create returned. Repeated deletion
        // is ignored, which keeps num from being lowered twice.
        if (index == NO_MARKER || isDestroyed[index])
            return;
        isDestroyed[index] = true;
        num--;
    }

    /// <summary>
    /// Leaves counter alone; the slots become available again at the next ManagedUpdate that finds
    /// num at 0.
    /// </summary>
    public void Delete()
    {
        Array.Fill(isDestroyed, true);
        num = 0;
    }

    public void ManagedUpdate()
    {
        if (num == 0)
        {
            counter = 0;
            return;
        }

        spriteButcher.SetVertsVec(RADIUS);
        spriteButcher.Initialize();
        for (int i = 0; i < counter; i++)
        {
            SceneObject? target = targetT[i];
            // A target that no longer exists gives up its marker here, without a call from the
            // owner.
            if (!target.Exists())
                Delete(i);
            else if (!isDestroyed[i])
                spriteButcher.Create(target.Position + targetOffset[i]);
        }

        spriteButcher.SetVertices();
        spriteButcher.DrawMesh();
    }
}
