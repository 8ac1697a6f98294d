using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;
using Kadrel.Services.Review;

namespace Kadrel.App.HouseAds;

/// <summary>Opens the review dialog above whatever scene is running.</summary>
public sealed class ReviewPresenter : IReviewDialog
{
    public void Show(Action<int?> onAnswered) => Stage.Current.Persistent.Add(new ReviewDialog(onAnswered));
}
