/*
 * Creates the tables, indexes and views that the rest of the server queries. The Database
 * constructor runs it on the writing connection at each start, before the writer thread exists.
 * Names and column order matter to other code: Recovery inserts into recoveries without naming
 * columns, Database.rows parses any text column ending in "_data" as JSON, and Storage takes the
 * highest pkey in backups as the newest.
 */
namespace Grubkin.Server;

/// <summary>The tables. Times are UTC texts that sort as they read; user ids are in lower case.</summary>
static class Schema
{
    /// <summary>
    /// IF NOT EXISTS lets this run on a filled database, but also means that a column added here
    /// doesn't reach a table that already exists. The statements carry their own BEGIN and COMMIT,
    /// so the caller must not have a transaction open. In friends, one accepted row (a, b) appears
    /// as both (a, b) and (b, a), so a search by uid finds either side. In standings, ties on score
    /// go to the lower house and then the lower pkey, so scores 10, 10 and 7 rank 1, 2 and 3.
    /// </summary>
    public static void create(Database db) =>
        db.execute(
            $"""
            BEGIN;
            CREATE TABLE IF NOT EXISTS players (
                uid TEXT PRIMARY KEY, nickname TEXT NOT NULL DEFAULT '', house INTEGER NOT NULL DEFAULT 0,
                sealed_token TEXT, email TEXT UNIQUE, monster_data TEXT);
            CREATE TABLE IF NOT EXISTS recoveries (uid TEXT PRIMARY KEY, key_hash TEXT UNIQUE, expires TEXT);
            CREATE TABLE IF NOT EXISTS backups (
                pkey INTEGER PRIMARY KEY AUTOINCREMENT, uid TEXT, created_time TEXT, game TEXT);
            CREATE INDEX IF NOT EXISTS backups_by_owner ON backups (uid);
            CREATE TABLE IF NOT EXISTS purchases (
                uid TEXT, guid TEXT, product_id TEXT, amount INTEGER, created_time TEXT, PRIMARY KEY (uid, guid));
            CREATE TABLE IF NOT EXISTS friendships (
                asker TEXT, asked TEXT, accepted INTEGER NOT NULL, PRIMARY KEY (asker, asked));
            CREATE VIEW IF NOT EXISTS friends AS
                SELECT asker AS uid, asked AS friend FROM friendships WHERE accepted
                UNION ALL SELECT asked, asker FROM friendships WHERE accepted;
            CREATE TABLE IF NOT EXISTS parties (
                pkey INTEGER PRIMARY KEY AUTOINCREMENT, uid TEXT, rule INTEGER, category INTEGER, party_data TEXT,
                win INTEGER NOT NULL DEFAULT 0, lose INTEGER NOT NULL DEFAULT 0, score INTEGER NOT NULL DEFAULT 0,
                fighting INTEGER NOT NULL DEFAULT 0, UNIQUE (uid, category));
            CREATE VIEW IF NOT EXISTS standings AS
                SELECT ROW_NUMBER() OVER (PARTITION BY category ORDER BY score DESC, house, pkey) AS ranking,
                    pkey, uid, nickname, '' AS country_code, score, win, lose, category, house
                FROM parties JOIN players USING (uid) WHERE rule = 1;
            CREATE TABLE IF NOT EXISTS fights (
                pkey INTEGER PRIMARY KEY, uid TEXT, opponent_uid TEXT, victory INTEGER, battle_time INTEGER,
                created_time TEXT);
            CREATE TABLE IF NOT EXISTS seasons (week TEXT PRIMARY KEY);
            CREATE TABLE IF NOT EXISTS rewards (
                pkey INTEGER PRIMARY KEY AUTOINCREMENT, uid TEXT, category INTEGER, ranking INTEGER, amount INTEGER,
                status INTEGER NOT NULL DEFAULT 0, created_time TEXT);
            CREATE TABLE IF NOT EXISTS challenges (
                pkey INTEGER PRIMARY KEY AUTOINCREMENT, creator_uid TEXT, hero_type INTEGER, level INTEGER,
                max_hp INTEGER, hp INTEGER, monster_data TEXT, created_time TEXT, ends TEXT);
            CREATE TABLE IF NOT EXISTS blows (
                challenge INTEGER, uid TEXT, damage INTEGER, count INTEGER, PRIMARY KEY (challenge, uid));
            CREATE TABLE IF NOT EXISTS pictures (
                pkey INTEGER PRIMARY KEY AUTOINCREMENT, uid TEXT, filename TEXT UNIQUE, monster_type INTEGER,
                monster_style INTEGER, download INTEGER NOT NULL DEFAULT 0, uncollected INTEGER NOT NULL DEFAULT 0,
                png_base64 TEXT);
            CREATE TABLE IF NOT EXISTS picture_sales (picture INTEGER, buyer TEXT, PRIMARY KEY (buyer, picture));
            CREATE TABLE IF NOT EXISTS redeemed_codes (code TEXT PRIMARY KEY);
            CREATE TABLE IF NOT EXISTS spent_signatures (signature TEXT PRIMARY KEY, expires TEXT);
            CREATE INDEX IF NOT EXISTS spent_signatures_by_expiry ON spent_signatures (expires);
            COMMIT;
            """
        );
}
