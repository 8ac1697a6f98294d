/*
 * Shows the home tab, reports its view on each Show and resumes time once created; Construct must
 * precede Show.
 */
using Kadrel.App.Kit.Views;
using Kadrel.Core.Analytics;
using Kadrel.Core.Matches;

namespace Kadrel.App.Menu.Home;

public sealed partial class HomeView : BaseView
{
    private ICustomAnalyticsService _analyticsService = null!;

    public HomeView()
    {
        // Set directly, because Show would need the analytics service, which Construct has not
        // supplied yet.
        Visible = true;
        Content = BuildLayout();
    }

    public void Construct(ICustomAnalyticsService analyticsService) => _analyticsService = analyticsService;

    public override void Show()
    {
        base.Show();
        _analyticsService.SendCustomEvent(KadrelsAnalyticsEvents.Views.HOME);
    }

    protected override void OnCreated() => TimeManagerStatic.ResumeTime();
}
