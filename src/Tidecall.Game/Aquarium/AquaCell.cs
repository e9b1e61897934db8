/*
 * Shows one grid entry and passes clicks on. UpdateData takes the entry, and when its record
 * differs from the last one shown, ShowFace derives the slot type from the fish id and switches
 * the faces, then ShowFish fills in the details of a fish. The growth bar and the MAX mark are
 * refreshed in every call that brings a fish, even an unchanged one. OnClick sends the node and
 * the slot type to AquaViewController.
 */
using Tidecall.Art.Fish;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

/// <summary>One slot of a tank in the grid: a fish, an empty slot, or the offer of two more.</summary>
public sealed partial class AquaCell : Component
{
    private AquaSlot? m_pAquaSaveTemplate;

    public eAquaSlotType m_SlotType { get; private set; } = eAquaSlotType.EmptySlot;

    public AquaCellData? m_pCellData { get; private set; }

    /// <summary>Runs in every frame while the grid is open, so only a new record is written out in full.</summary>
    public void UpdateData(AquaCellData? cellData)
    {
        m_pCellData = cellData;
        if (cellData?.m_pAquaSaveTemplate is not { } record)
        {
            /// <summary>
            /// Without a record the last face stays up, though m_pCellData is already replaced.
            /// </summary>
            return;
        }

        if (record != m_pAquaSaveTemplate)
        {
            // Stored before ShowFace, because SetGradeMark reads this field and would otherwise
            // mark the previous fish.
            m_pAquaSaveTemplate = record;
            Node.Name = cellData.Index.ToText();
            ShowFace(record);
        }

        // Checked after ShowFace, which may just have changed the type.
        if (m_SlotType == eAquaSlotType.FishSlot)
        {
            m_pMax.Active = record.m_MaxMark;
            m_pUISpriteGrowGage.Value = record.Growth;
        }
    }

    public void SetGradeMark(bool isShow) => m_pFishGrowGradeMark.Show(isShow ? m_pAquaSaveTemplate : null);

    public void OnClick()
    {
        if (m_SlotType != eAquaSlotType.EmptySlot)
        {
            BF_App.Ioc.Get<AquaViewController>().OnUIAquaEventResult(Node, m_SlotType);
        }
    }

    private void ShowFace(AquaSlot record)
    {
        m_SlotType = record.m_FishID switch
        {
            AquaCellData.AddSlotID => eAquaSlotType.AddSlot,
            AquaCellData.EmptySlotID => eAquaSlotType.EmptySlot,
            _ => eAquaSlotType.FishSlot,
        };
        m_pAddSlot.Active = m_SlotType == eAquaSlotType.AddSlot;
        m_pEmptySlot.Active = m_SlotType == eAquaSlotType.EmptySlot;
        m_pDefaultSlot.Active = m_SlotType == eAquaSlotType.FishSlot;
        _aquaSlotBtn.Enabled = !m_pEmptySlot.Active;
        if (m_pDefaultSlot.Active)
        {
            // The ids 0 and 9999 are placeholders, so the species is looked up just for other ids.
            ShowFish(record);
        }
    }

    private void ShowFish(AquaSlot fish)
    {
        var species = BF_Table.Instance.GetTblFishInfo(fish.m_FishID);
        m_pUILabelFishName.Term = FishName(fish);
        m_pUIImgFishIcon.Sprite = Assets.Sprite(FishArt.IconAtlas, FishArt.IconName(species.szResourcePath));
        m_pUILabelFishSize.Text = Length(fish);
        m_pUILabelFishSizeCM.Text = LengthUnit;
        m_pUISpriteStar.Show(fish.m_FishRarity);
        SetGradeMark(true);
    }
}
