/*
 * Receives the advert network's callbacks, turns them into analytics events and keeps the shared
 * request state in step. AdMgr.Init hands an instance to the network, and each request fills in
 * the placement and callbacks that these methods read. A rewarded advert pays out in RewardEarned,
 * while closing or failing to show goes through End, which restores the sound and runs the close
 * callback. Events of type 0 concern rewarded adverts, those of type 1 full-screen ones.
 */
namespace corvel;

public static partial class AdMgr
{
    /// <summary>Reports each step of an advert to the analytics, and ends the request with its last.</summary>
    private sealed class Listener : IAdvertListener
    {
        public void RewardedAvailabilityChanged(bool available) => Current.IsRewardAdAvailable = available;

        public void RewardedOpened() => ReportRewarded("ad_loaded", "Loaded");

        public void RewardedStarted() => ReportRewarded("ad_playStart", "Show");

        public void RewardedClicked() => ReportRewarded("ad_clicked", "Clicked");

        public void RewardedEnded() => ReportRewarded("ad_playEnd");

        public void RewardEarned()
        {
            ReportRewarded("ad_reward", "RewardReceived");
            // PlayRewardAdThen relies on this running before the close: it stores the action that
            // the close callback then runs.
            Current.OnSuccess?.Invoke();
            XTaskData.Instance.UpdateTask(TaskType.WatchVideo, 1);
        }

        public void RewardedClosed()
        {
            // Kept because End runs the close callback, which may request another advert and so
            // replace adPlacement.
            string placement = adPlacement;
            Current.LastPlayTime = Clock.Uptime;
            End();
            SDKMgr.TAEvent("ad_closed", new() { ["type"] = 0, ["ad_scene"] = placement });
        }

        public void RewardedShowFailed(int code, string description)
        {
            ReportRewarded("ad_playFail", "FailedShow", code switch
            {
                509 => "NoFill",
                520 => "Offline",
                526 or 1022 or 1023 => "UnableToPrecache",
                _ => "Undefined",
            });
            End();
        }

        /// <summary>
        /// Can arrive while no advert plays; the placement is then the last request's, or empty
        /// before the first.
        /// </summary>
        public void FullScreenReady() => ReportFullScreen("InterstitialAd_Ready");

        public void FullScreenLoadFailed(int code, string description) =>
            ReportFullScreenFailure("InterstitialAd_LoadFailed", code, description);

        public void FullScreenOpened() => ReportFullScreen("InterstitialAd_Opened");

        public void FullScreenShown() => ReportFullScreen("fullScreenAd_ShowSucceeded");

        public void FullScreenClicked() => ReportFullScreen("fullScreenAd_Clicked");

        public void FullScreenShowFailed(int code, string description)
        {
            ReportFullScreenFailure("fullScreenAd_ShowFailed", code, description);
            End();
        }

        public void FullScreenClosed()
        {
            ReportFullScreen("InterstitialAd_Closed");
            CacheFullScreenAd();
            // Set before End, since Begin measures the two-second gap from it even for an advert
            // requested in the close callback.
            Current.LastPlayTime = Clock.Uptime;
            End();
        }

        private static void ReportRewarded(string name, string? action = null, string? reason = null)
        {
            // Without an action, as for RewardedEnded, only the event below goes out.
            if (action is not null)
                OutsideServices.Current.Metrics.Advert(action, "RewardedVideo", "ads", adPlacement, reason);
            SDKMgr.TAEvent(name, new() { ["type"] = 0, ["ad_scene"] = adPlacement });
        }

        private static void ReportFullScreen(string name) =>
            SDKMgr.TAEvent(name, new() { ["type"] = 1, ["placement"] = adPlacement });

        private static void ReportFullScreenFailure(string name, int code, string description)
        {
            ReportFullScreen(name);
            if (Host.Current.IsDevelopmentBuild) Log.Info($"{name}: {code} {description}");
        }
    }
}
