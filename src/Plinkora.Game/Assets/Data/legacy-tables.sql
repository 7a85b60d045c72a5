-- The tables of the database that earlier versions kept the player's data in, at schema version 35.

CREATE TABLE IF NOT EXISTS FeaturesConfig (
  type integer PRIMARY KEY NOT NULL, title varchar, status integer,
  tag1 varchar, tag2 varchar, tag3 varchar, tag4 varchar, tag5 varchar, tag6 varchar,
  dt varchar, isDel integer, updatedAt varchar, createdAt varchar, ts bigint, actDt varchar,
  minVersion integer, os varchar
);

CREATE TABLE IF NOT EXISTS UserProfile (
  userId varchar PRIMARY KEY NOT NULL, emailId varchar, firstName varchar, country varchar,
  userImgUrl varchar, countryImgUrl varchar, facebookId varchar, currentOS varchar, deviceUID varchar,
  score varchar, maxScore varchar, totScore varchar, savedGame varchar, blocks varchar,
  appVersion integer, pushDeviceToken varchar, fbAccessToken varchar,
  drCount integer, lastDRAvailedID integer, lastDRAvailedDT varchar, loginType varchar,
  userLevel integer, hideMe integer, adConsent integer, stars integer, bnr integer, ints integer, rv integer,
  network varchar, campaign varchar, siteId varchar, abTest varchar, abTestId varchar, adRev varchar,
  exp integer, maxExp integer,
  hammer integer, swap integer, undo integer, du integer, bomb integer, plinx integer, missile integer,
  installVersion integer, installDt varchar, afId varchar, avatar varchar
);

CREATE TABLE IF NOT EXISTS SqlsDef (
  id varchar PRIMARY KEY NOT NULL, title varchar, sqlOrder varchar, sqlText varchar, status integer, updatedAt varchar
);

CREATE TABLE IF NOT EXISTS AppVersions (
  ver varchar PRIMARY KEY NOT NULL, title varchar, "desc" varchar, url varchar, msgText varchar, os varchar,
  isFUReq integer
);

CREATE TABLE IF NOT EXISTS UserLevelDef (id integer PRIMARY KEY NOT NULL, startScore integer, endScore integer);

CREATE TABLE IF NOT EXISTS DailyRewardDef (
  id integer PRIMARY KEY NOT NULL, monthNo integer, monthText varchar, year integer, itemOrder integer,
  itemQty integer, itemDesc varchar, confMsg varchar, isActive integer, isAvailed integer, availedDt varchar
);

CREATE TABLE IF NOT EXISTS MilestoneDef (
  blockExp INTEGER NOT NULL PRIMARY KEY, offers INTEGER NOT NULL, availed INTEGER NOT NULL, reward INTEGER NOT NULL,
  duCost INTEGER NOT NULL, offerMsg varchar NOT NULL, status INTEGER NOT NULL
);
