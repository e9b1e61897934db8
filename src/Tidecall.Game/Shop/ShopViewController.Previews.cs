/*
 * Loads skin models into their holders and turns them, by themselves or under the player's finger.
 * TurnPreviews picks the holder of the page that is open, and Turn then either follows a drag or
 * adds a slow spin. Both holders share one drag state and one angle.
 */
using Tidecall.Game.App.Tables;

namespace Tidecall.Game.Shop;

// The turning models of the equipped skin and of the selected one.
public sealed partial class ShopViewController
{
    private const float PreviewDegreesPerSecond = 15;
    private const float DragUnitsPerDegree = -3;
    private const float DragStartAngle = 135;

    /// <summary>A drag must begin above this height.</summary>
    private static readonly float s_dragFloor = Stage.ScreenSize.Y / 1.75f;

    private bool m_flagOnTouch;
    private float m_fDeltaTouch;
    private float m_fRotValue;

    private static void ShowModel(Node holder, tbl_skin skin)
    {
        // Without this the earlier model would stay in the holder beside the new one.
        holder.DestroyChildren();
        Assets.Spawn($"ItemSkin/{skin.szItemSkin_PrefabPath}/{skin.szItemSkin_PrefabPath}_shop", holder);
    }

    private void ShowPreviews(bool areShown) => m_MyItemSkinImg.Active = m_SkinInfoObj.Active = areShown;

    private void TurnPreviews()
    {
        if (m_itemshopbaseRoot.Active)
        {
            Turn(m_MyItemSkinImg);
        }
        else if (m_itemskinRoot.Active)
        {
            Turn(m_SkinInfoObj);
        }
    }

    private void Turn(Node holder)
    {
        // On a screen 1750 units high the press must start above 1000. Once begun, the drag goes
        // on below that height until release.
        if (Pointer.WentDown && Pointer.Position.Y > s_dragFloor)
        {
            (m_flagOnTouch, m_fDeltaTouch) = (true, Pointer.Position.X);
        }
        else if (!Pointer.IsDown)
        {
            m_flagOnTouch = false;
        }

        if (m_flagOnTouch)
        {
            // Moving 30 units to the right adds 30 / -3 = -10 degrees.
            m_fRotValue += (Pointer.Position.X - m_fDeltaTouch) / DragUnitsPerDegree;
            m_fDeltaTouch = Pointer.Position.X;
            // A drag sets the angle outright, so the model leaves wherever the spin had brought
            // it. The spin below adds to the current angle, a full turn in 24 seconds.
            holder.Turned(0, m_fRotValue + DragStartAngle, 0);
        }
        else
        {
            holder.Rotate(0, PreviewDegreesPerSecond * GameTime.Delta, 0);
        }
    }
}
