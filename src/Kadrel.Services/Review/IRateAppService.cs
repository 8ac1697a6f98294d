namespace Kadrel.Services.Review;

public interface IRateAppService
{
    /// <summary>Asks for a review; exactly one of the <see cref="IRateAppEvents"/> follows.</summary>
    void RateUs();
}
