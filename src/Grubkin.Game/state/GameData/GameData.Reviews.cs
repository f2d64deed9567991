/*
 * Keeps a capped list of reviews, newest first, with their average score, and counts visits and
 * sales in the current day's report.
 */
namespace Grubkin.Game;

// Customer reviews and the day's counters.
public partial class GameData
{
    public void addReview(Review review)
    {
        reviews.Insert(0, review);
        // Each insert adds one review, so dropping the one just past the cap removes the oldest.
        if (reviews.Count > Const.MAX_REVIEWS)
            reviews.RemoveAt(Const.MAX_REVIEWS);
    }

    public List<Review> getReviews() => reviews;

    public void clearReviews() => reviews.Clear();

    /// <summary>
    /// The float cast keeps the fraction: scores 4 and 5 average 4.5, not 4.
    /// </summary>
    public float getAvgReviewScores() =>
        reviews.Count == 0 ? 0 : reviews.Sum(review => (int)review.score) / (float)reviews.Count;

    public void increaseDailyReportVisits() => currReport.visits++;

    public void increaseDailyReportSoldCount() => currReport.soldCount++;

    public DailyReport? getLatestReport() => dailyReports.FirstOrDefault();

    public void clearDailyReports() => dailyReports.Clear();
}
