/*
 * Ties one cell to a skin id: Init binds its views and its click, Unlock reveals it, and
 * SetRandomBorder flashes its highlight. The cell keeps its own IsUnlocked, so the caller decides
 * when an unlocking becomes visible.
 */
using Engine.UI;
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Larkspur.AppManagers;

namespace Vantor.Larkspur.Gui;

/// <summary>One skin's cell in the collection.</summary>
public sealed class UICollectionItem : Behaviour
{
    public required Button button;

    /// <summary>The roulette's highlight; clear while idle.</summary>
    public required Image searchBorder;

    public required SceneObject selectedView;
    public required SceneObject lockedView;
    public required Image preview;
    public required Template unlockFXTemplate;

    public int Id { get; private set; }

    /// <summary>What the cell shows, which lags behind the collection while the roulette runs.</summary>
    public ReactiveProperty<bool> IsUnlocked { get; } = new();

    public async Task Init(int id, Sprite? previewSprite, Action onClick)
    {
        Id = id;
        var data = await Managers.RequireAsync<MData>();

        data.SelectedSkinId.Subscribe(selected => selectedView.SetActive(selected == Id)).Until(SceneObject);
        // A copy taken once: a later change in the stored data isn't followed here.
        IsUnlocked.Value = data.SkinItemsData[Id].IsUnlocked;
        IsUnlocked.Subscribe(unlocked => lockedView.SetActive(!unlocked)).Until(SceneObject);
        button.Clicked.Where(_ => IsUnlocked.Value).Subscribe(_ => onClick()).Until(SceneObject);
        preview.Sprite = previewSprite;
    }

    public void Unlock()
    {
        unlockFXTemplate.Instantiate(Transform);
        // Takes the lock away and lets clicks through, as both hang on this property; the stored
        // data isn't touched.
        IsUnlocked.Value = true;
    }

    /// <summary>
    /// The task ends after the highlight is cleared, so a caller can await one cell before it
    /// lights the next.
    /// </summary>
    public async Task SetRandomBorder(float duration)
    {
        searchBorder.Color = Color.White;
        await Tasks.Delay(duration);
        searchBorder.Color = Color.Clear;
    }
}
