/*
 * OnStart empties the bar, locks the button and starts PreLoadScene, which loads the scene in the
 * background but holds its activation. Once the bar is full and a pause has passed, the button
 * unlocks and a ten-second wait begins. The tap and the end of that wait share LoadNextScene,
 * which may bring the banner back and then releases the held scene. In cross-promotion mode
 * nothing is loaded, and sceneToLoad is left as it was.
 */
using System.Globalization;
using Pimbrook.Engine;
using Pimbrook.Game.Services;

namespace Pimbrook.Game.Shell;

/// <summary>
/// The loading screen: it prepares the next scene behind a filling bar, then offers a tap to go on, and goes on
/// by itself ten seconds later.
/// </summary>
public sealed class LoadingHandeler_KX : Component
{
    public bool IsForCrossPromotion;
    public SceneUnlocking sceneUnloking = SceneUnlocking.FromSceneIndex;
    public int sceneIndex;
    public string sceneName = "";
    public Image? slider;
    public Label? sliderText;
    public Label? tapToContinue;
    public SceneObject? gifItem;
    public SceneObject? loadingVisual;
    public SceneObject? tapVisual;
    public Button? loadingButton;
    public SceneLoad? sceneToLoad;
    public float progress;

    protected override void OnStart()
    {
        AssignAdIds_KX.instance?.HideBanner();
        if (!IsForCrossPromotion)
        {
            if (slider is not null) slider.FillAmount = 0;
            progress = 0;
            loadingButton = Owner.Get<Button>();
            if (loadingButton is not null) loadingButton.Interactable = false;
        }
        StartRoutine(PreLoadScene());
    }

    IEnumerator<Wait> PreLoadScene()
    {
        if (IsForCrossPromotion) yield break;
        sceneToLoad = sceneUnloking == SceneUnlocking.FromSceneIndex ? Scenes.LoadInBackground(sceneIndex) : Scenes.LoadInBackground(sceneName);
        // Held back so that the new scene can't replace this one before DeleteExtraAsset sets the
        // flag to true.
        sceneToLoad.AllowActivation = false;

        var bar = slider!;
        // The bar adds up small shares of Progress instead of showing it: at a Progress of 0.9
        // each pass adds 0.01, so an empty bar needs about 100 passes, or some 2.2 s.
        while (bar.FillAmount < 1)
        {
            progress = sceneToLoad.Progress / 90;
            bar.FillAmount = Math.Clamp(bar.FillAmount + progress, 0, 1);
            if (sliderText is not null) sliderText.Value = ((int)(bar.FillAmount * 100)).ToString(CultureInfo.InvariantCulture) + "%";
            yield return Wait.RealSeconds(0.022f);
        }

        yield return Wait.RealSeconds(3);
        if (loadingButton is not null) loadingButton.Interactable = true;
        loadingVisual?.Hide();
        tapVisual?.Show();

        yield return Wait.Seconds(10);
        CallToNextScene();
    }

    public void LoadNextScene()
    {
        if (AssignAdIds_KX.instance is { showBanner: ShowBannerEnum.showBanner } config) config.ShowBanner();
        StartRoutine(DeleteExtraAsset());
    }

    public void CallToNextScene() => LoadNextScene();

    IEnumerator<Wait> DeleteExtraAsset()
    {
        Assets.CollectGarbage();
        if (sceneToLoad is not null) sceneToLoad.AllowActivation = true;
        var unloaded = Assets.UnloadUnused();
        yield return Wait.Until(unloaded);
    }
}
