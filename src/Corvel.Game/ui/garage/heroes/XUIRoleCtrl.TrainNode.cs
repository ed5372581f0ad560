/*
 * Ties a training row to its node in the tree and switches the node's parts to match its state.
 * The constructor sets the icons once; Show is called on each redraw with a state that the screen
 * has worked out, and keeps none of it. The selection mark is left to the screen.
 */
namespace corvel;

public sealed partial class XUIRoleCtrl
{
    /// <summary>One node of the training tree, and its looks.</summary>
    private sealed class TrainNode
    {
        private const int IdsPerTier = 10;

        public readonly TrainCfg trainCfg;
        public readonly Node node;
        public readonly Node transSelect;

        public TrainNode(TrainCfg trainCfg, Node node)
        {
            (this.trainCfg, this.node, transSelect) = (trainCfg, node, node.At("Select"));
            transSelect.Active = false;
            SetSkillIcon(node.At<Image>("Bg/Icon"), trainCfg.Icon);
            SetSkillIcon(node.At<Image>("Max/Icon"), trainCfg.Icon);
            SetSkillIcon(node.At<Image>("Lock/Icon"), trainCfg.LockIcon);
        }

        /// <summary>
        /// Ids run in tens, and the one ending in 1 leads: 11 and 21 do, 12 does not.
        /// </summary>
        public bool LeadsTier => trainCfg.Id % IdsPerTier == 1;

        public void Show(bool isUnlocked, int level, bool isAffordable)
        {
            // Growing means unlocked and below the top level; only then do the background, the
            // level and perhaps the red dot show.
            bool isGrowing = isUnlocked && level < trainCfg.MaxLevel;
            node.At("Max").Active = level >= trainCfg.MaxLevel;
            node.At("Lock").Active = node.At("Bar/Lock").Active = !isUnlocked;
            node.At("Bar/Unlock").Active = isUnlocked;
            node.At("Bg").Active = node.At("Level").Active = isGrowing;
            node.At("RedPoint").Active = isGrowing && isAffordable;
            if (isUnlocked) node.At<Label>("Level").Text = $"{level}/{trainCfg.MaxLevel}";
        }
    }
}
