namespace corvel;

/// <summary>A piece's name, story and income, as the carousel and the new-piece screen show them.</summary>
internal static class PieceCard
{
    private const int IncomeRowCount = 2;

    public static void Fill(Node card, CollectionCfg piece, bool isBroken)
    {
        card.At<Label>("_TmptName").Text = Language.GetLang(piece.Name);
        card.At<Label>("_TmptDesc").Text = Language.GetLang(piece.Desc);
        for (int k = 0; k < IncomeRowCount; k++)
        {
            var row = card.At($"_TransRewardRoot/{k + 1}");
            row.Active = k < piece.IdleProductLength;
            if (!row.Active) continue;
            IncomeRows.ShowCurrency(row.At<Image>("Icon"), piece.IdleProduct()[k].Key);
            row.At<Label>("Text").Text = IncomeRows.SpeedText(piece.IdleProduct()[k].Value);
        }
        card.At("_Broken").Active = card.At("_BtnFix").Active = isBroken;
        XUtil.SetColorToGray(card.At("_TransRewardRoot"), isBroken);
    }

    public static string GetModelName(CollectionCfg piece, bool isBroken) =>
        !isBroken && piece.IsBroken != 0 ? piece.FixModelName! : piece.ModelName;

    public static string KeyOf(string modelName) => $"Model/{modelName}.prefab";

    /// <summary>A piece is invisible until its effect, or this, reveals it.</summary>
    public static void Reveal(Node model) => model.Get<XCollectionChangeAnim>()?.srcRenderer?.Enabled = true;
}
