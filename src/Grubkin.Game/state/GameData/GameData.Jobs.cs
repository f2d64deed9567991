namespace Grubkin.Game;

// Customer jobs, offered and accepted, and the quests on the world map.
public partial class GameData
{
    public bool addJob(Job job)
    {
        if (addWithin(jobs, job, Const.MAX_JOBS))
            return true;

        MyUtils.logWarning($"the job centre is full: {job}");
        return false;
    }

    /// <summary>Offers a new random job; null when the job centre is full.</summary>
    public Job? generateJob()
    {
        Job job = Job.getInstance(Job.Type.Unknown);
        return addJob(job) ? job : null;
    }

    public void removeJob(Job job) => jobs.Remove(job);

    public List<Job> getJobs() => jobs;

    public void clearJobs() => jobs.Clear();

    /// <summary>Takes a job on. The caller takes it off the offer list once this succeeds.</summary>
    public bool acceptJob(Job job) => addWithin(acceptedJobs, job, Const.MAX_ACCEPTED_JOBS);

    public bool removeAcceptedJob(Job job) => acceptedJobs.Remove(job);

    public List<Job> getAccpetedJobs() => acceptedJobs;

    public void clearAcceptedJobs() => acceptedJobs.Clear();

    public Job? checkAcceptedJobsWithItem(Item? item) => acceptedJobs.Find(job => job.isMatchedItem(item));

    public Job? checkAcceptedJobsWithMaterial(ItemMaterial.Type type) =>
        acceptedJobs.Find(job => job.isMatchedMaterial(type));

    public Job? checkAcceptedJobsWithEnemy(Monster? enemy) => acceptedJobs.Find(job => job.isMatchedEnemy(enemy));

    /// <summary>Counts the offered jobs down by game seconds; true when any ran out.</summary>
    public bool checkExpiredJobs(int seconds) => countDown(jobs, seconds);

    public bool checkExpiredAcceptedJobs(int seconds) => countDown(acceptedJobs, seconds);

    public bool addQuest(Quest quest) => addWithin(quests, quest, Const.MAX_QUESTS);

    public void removeQuest(Quest quest) => quests.Remove(quest);

    public List<Quest> getQuests() => quests;

    public void clearQuests() => quests.Clear();

    static bool countDown(List<Job> running, int seconds)
    {
        foreach (Job job in running)
            job.remainTime -= seconds;
        return running.RemoveAll(job => job.remainTime <= 0) > 0;
    }

    static bool addWithin<T>(List<T> list, T entry, int capacity)
    {
        if (list.Count >= capacity)
            return false;

        list.Add(entry);
        return true;
    }
}
