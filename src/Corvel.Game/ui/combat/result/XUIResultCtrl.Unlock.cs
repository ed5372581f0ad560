/*
 * Shows a prize's progress from one percent to another and grants the prize once it is full.
 * ShowUnlock only displays: the record's four values give it the prize, the percent before, the
 * percent after and the terms. The grant waits for a button, which calls TakeUnlock or
 * UnlockForAdvert; both share DoUnlock for the grant and the save. PayForOwnedUnlock stands in for
 * the whole panel when the player has the prize already. These last three paths all go on to
 * OfferWeaponStar.
 */
namespace corvel;

// The panel on which a weapon, a hero or a part fills up from stage to stage.
public sealed partial class XUIResultCtrl
{
    private const int UnlockBarSound = 2204;
    private const int UnlockedSound = 2011;

    public float Time_UnlockDelay = 1;
    public float Time_UnlockTween = 0.3f;
    public float Time_UnlockFinish = 1;
    public AssetRef? refEffUnlockWeapon;

    /// <summary>
    /// Null until the effect has been created. Its Name is set to the key it was created with,
    /// because DoDestroy releases it by that name.
    /// </summary>
    private Node? _objEffUnlock;

    private Node transUnlock = null!;
    private Image imgUnlockMask = null!;
    private Label tmptUnlockProgress = null!;
    private Node watch2Unlock = null!;

    /// <summary>The values of the animator's "unlock_condition".</summary>
    public enum UnlockCondition
    {
        /// <summary>
        /// The animator receives these as the numbers 0, 1 and 2, so reordering the names would
        /// change what it is told.
        /// </summary>
        Unfinished,
        Free,
        ForAdvert,
    }

    private void BindUnlock()
    {
        transUnlock = At("Main/_TransUnlock");
        imgUnlockMask = transUnlock.At<Image>("_ImgUnlockMask");
        tmptUnlockProgress = transUnlock.At<Label>("_TmptUnlockProgress");
        watch2Unlock = transUnlock.At("_Watch2Unlock");
    }

    private IEnumerator<Wait> ShowUnlock(FFourShort data)
    {
        var (prize, before, after) = (new UnlockPrize(data.Val1), data.Val2, data.Val3);
        bool isFinish = after >= Percent;
        ShowPrize(prize, before);
        if (isFinish) Celebrate(prize);
        yield return Wait.RealSeconds(Time_UnlockDelay);

        tmptUnlockProgress.Node.At<XUIProgressiveNumber>().SetContent(before, after, "", "%");
        // With 40 before and 70 after, ShowPrize has put the mask at 0.4 and it is drawn on to 0.7
        // here.
        imgUnlockMask.TweenFill((float)after / Percent, Time_UnlockTween).InRealTime();
        Utils.PlaySfx(UnlockBarSound);
        var terms = data.Val4 == 0 ? UnlockCondition.Free : UnlockCondition.ForAdvert;
        // Set before the trigger at the end, so that the animator has the value when it fires.
        // Under 100 percent it is Unfinished, whatever Val4 says.
        _animator.Set("unlock_condition", (int)(isFinish ? terms : UnlockCondition.Unfinished));

        if (isFinish)
        {
            yield return Wait.RealSeconds(Time_UnlockFinish);
            Utils.PlaySfx(UnlockedSound);
        }
        // A full prize has still to be taken, and chest weapons are looked for in DoExit, so only
        // a stage with neither goes straight to next_stage.
        bool isAllSaid = !isFinish && LeadsStraightOn && _stageCfg.ChestWeaponLength == 0;
        _animator.Trigger(isAllSaid ? "next_stage" : "unlock_finish");
    }

    private void ShowPrize(UnlockPrize prize, int percent)
    {
        XAtlasMgr.SetAtlasImage(transUnlock.At<Image>("_ImgReward"), prize.Atlas, prize.Picture, setNativeSize: true);
        XAtlasMgr.SetAtlasImage(transUnlock.At<Image>("_ImgUnlockBg"), prize.Atlas, prize.Shadow, setNativeSize: true);
        XAtlasMgr.SetAtlasImage(imgUnlockMask, prize.Atlas, prize.Filling, setNativeSize: true);
        imgUnlockMask.Fill = (float)percent / Percent;
        tmptUnlockProgress.SetNumber(percent, suffix: "%");
        transUnlock.At<Label>("Ribbon/_TmptTitle").Text = prize.Title;
    }

    private void Celebrate(UnlockPrize prize)
    {
        this.PlayEffect(refEffUnlockWeapon, transUnlock);
        AddressableManager.Instantiate(
            prize.Effect,
            (key, effect) =>
            {
                (_objEffUnlock, effect.Name) = (effect, key);
                effect.LocalNormalize();
            },
            parent: transUnlock.At("_TransEffect"));
    }

    /// <summary>
    /// A prize that the player got another way builds no bar. The stage that would have completed it pays what it is
    /// worth instead, shown as any reward is, and the result goes on once that is closed.
    /// </summary>
    private IEnumerator<Wait> PayForOwnedUnlock(FFourShort data)
    {
        var prize = new UnlockPrize(data.Val1);
        // Under 100 percent nothing is due yet, and a prize without a worth has nothing to show;
        // both go straight to the offer.
        if (data.Val3 >= Percent && ItemWorth.Of(prize.ItemKey) is not null)
        {
            yield return Wait.For(XUIRewardShowCtrl.Open(new XRewardInfo { listReward = [[prize.ItemKey, 1]] }));
            yield return Wait.Until(() => !XUIMgr.Instance.ContainsUI(XUIRewardShowCtrl.Key));
        }
        OfferWeaponStar();
    }

    private void TakeUnlock()
    {
        // Does nothing for a bar that ends under 100 percent, so the same button also serves to go
        // on from an unfinished one.
        DoUnlock();
        OfferWeaponStar();
    }

    private void UnlockForAdvert() => AdMgr.PlayRewardAdThen("level_unlock", OfferWeaponStar, onReward: () =>
    {
        // Stops further taps on the button, so that a second advert cannot grant the prize again.
        watch2Unlock.At<Image>().CatchesTaps = false;
        DoUnlock();
    });

    private void DoUnlock()
    {
        // Turns away a stage without a record as well as one whose bar ends below 100, so callers
        // need not check either.
        if (_stageCfg.Unlock is not { Val3: >= Percent } data) return;
        new UnlockPrize(data.Val1).Grant();
        // Has to follow the grant, or the saved data would lack the prize.
        KeepWhatWasPaid();
    }
}
